/*
 * Fights one battle per seed and checks that it ends exactly once, with the hit points of the
 * listed units in bounds at each frame. For each seed the random source is set anew, a team is
 * drawn, one of four modes is started, and long frames run until an outcome shows or patience runs
 * out. Endless battles are gathered and reported together at the end, while a broken bound or a
 * second outcome fails at once. Teams, gear and modes are drawn from App.Random in a fixed order,
 * so adding or moving a draw changes what a seed plays.
 */
namespace Orvanta.Game.Tests;

/// <summary>Seeded battles of shipped heroes, equipment and monsters. ORVANTA_BATTLES sets how many are fought.</summary>
public sealed class RandomBattleTests(ITestOutputHelper output) : GameTest
{
    private const int DefaultBattles = 500;
    private const int PatienceInActions = 5000;
    private const int Positions = 6;

    [Fact]
    public void Random_battles_end_once_with_hit_points_in_bounds()
    {
        // A missing or unreadable variable gives the default. Zero or less fights nothing, and the
        // test passes.
        var battles = int.TryParse(Environment.GetEnvironmentVariable("ORVANTA_BATTLES"), out var count)
            ? count
            : DefaultBattles;
        Boot();
        App.Prefs.SetInt(PrefKey.BattleSpeed, 5);
        List<string> endless = [];
        for (var seed = 1; seed <= battles; seed++)
        {
            // Seeding inside the loop makes a battle's draws independent of how many the battles
            // before it took.
            Random.Unscripted = new SeededRandom(seed);
            var team = RandomTeam();
            var battle = GameScene.LoadScene<A_Battle>();
            var mode = StartRandomMode(battle, team);
            // The exemption is looked at only after a fight has run out of patience, so such teams
            // are still fought and checked.
            if (!FightToTheEnd(battle) && !NobodyMayKill(battle))
                endless.Add($"seed {seed}, {mode}: {Describe(battle)}");
            Disband(team);
        }

        endless.ForEach(output.WriteLine);
        Assert.Empty(endless);
    }

    // One suit forbids its wearer to kill, and says so. A team with nobody else left can only be beaten or quit.
    private static bool NobodyMayKill(A_Battle battle) =>
        battle.get_hero_list() is [_, ..] heroes
        && heroes.TrueForAll(hero => Skill_suit_E_Util.no_die_shanghai(hero.get_suit_skills()));

    /// <summary>
    /// Range leaves out its upper bound, so Count is never drawn as an index. The list must not be
    /// empty.
    /// </summary>
    private static T Any<T>(IReadOnlyList<T> rows) => rows[App.Random.Range(0, rows.Count)];

    private static List<BagHero> RandomTeam()
    {
        // One level from 1 to 100 is shared by one to five heroes. Near relies on this when it
        // takes the first hero's level for the team's.
        var level = App.Random.Range(1, 101);
        return [.. Enumerable.Range(0, App.Random.Range(1, 6)).Select(_ => RandomHero(level))];
    }

    private static BagHero RandomHero(int level)
    {
        // The colour grows with the level but never falls below the hero's own: level 55 gives (55
        // - 11) / 10 = 4, level 100 gives 8, and level 1 gives -1, which is raised to the hero's
        // colour.
        var hero = BagHero_Util.inst.add(Any(Hero_E_Array.GetDatas()).key);
        (hero.level, hero.color) = (level, Math.Clamp((level - 11) / 10, hero.color, 8));
        // Drawn once per hero, so that all six pieces carry the same suit.
        var suit = Any(Skill_suit_E_Array.GetDatas());
        for (var position = 1; position <= Positions; position++)
        {
            // The division drops its remainder: at level 55, vv may be at most 1 + 2 = 3, and
            // below level 20 at most 1. Each position needs at least one kind that fits.
            var kind = Any(Equipment_E_Array.FindAll(kind => kind.position == position && kind.vv <= 1 + level / 20));
            var piece = BagEqu_Util.inst.add_color_kong(kind.key, App.Random.Range(1, 7), 1);
            piece.hero_id = hero.id;
            piece.skill_lv = App.Random.Range(1, Skill_E_Util.get_max_level(kind.skill_id) + 1);
            piece.skill_suit = suit.key;
        }
        return hero;
    }

    private static void Disband(List<BagHero> team)
    {
        // The bags outlive a battle, so each team is taken out again. The pieces are found by the
        // hero's id and go first.
        foreach (var hero in team)
        {
            BagEqu_Util.inst.get_by_hero(hero.id).ForEach(BagEqu_Util.inst.remove);
            BagHero_Util.inst.Remove(hero);
        }
    }

    // Against monsters near the team's level, where neither side simply crushes the other.
    private static string StartRandomMode(A_Battle battle, List<BagHero> team)
    {
        // Sorts the rows by how far their boss's level is from the team's and draws one of the
        // nearest twelve, or of all if there are fewer. Each row's group must have a boss.
        T Near<T>(T[] rows, Func<T, int> group) =>
            Any([.. rows.OrderBy(row => Math.Abs(Monster_E_Util.get_boss(group(row))!.lv - team[0].level)).Take(12)]);

        switch (App.Random.Range(0, 4))
        {
            case 0:
                var map = Near(Map_E_Array.GetDatas(), row => row.monster_id);
                battle.set_item(team, map: map);
                return $"map {map.key}";
            case 1:
                var floor = Near(Fuben_E_Array.GetDatas(), row => row.mon_id);
                battle.set_item(team, fuben: floor);
                return $"dungeon {floor.key}";
            case 2:
                var trial = Near(Sl_E_Array.GetDatas(), row => row.id);
                Sl_E_Util.clear_effect();
                battle.set_item(team, sl: trial);
                return $"trial {trial.key}";
            default:
                var challenge = Near(Monster_challege_E_Array.GetDatas(), row => row.monster_id);
                battle.set_item(team, challege: challenge);
                return $"challenge {challenge.key}";
        }
    }

    private static string Describe(A_Battle battle) =>
        string.Join(
            "; ",
            battle
                .get_hero_list()
                .Concat(battle.get_monster_list())
                .Select(unit =>
                    $"{unit.get_hero_id()} {unit.get_hp()}/{unit.get_hp_max()} after {unit.get_att_num()} actions, with "
                    + string.Join(
                        ',',
                        unit._zhudong_skills.Concat(unit.get_passive_skills())
                            .Select(skill => skill.id)
                            .Concat(unit.get_suit_skills().Select(suit => suit.effect_Id))
                    )
                )
        );

    private bool FightToTheEnd(A_Battle battle)
    {
        // Taken once from the view, because the hero and monster lists lose the fallen, whose
        // actions have to stay in the sum.
        var units = battle.GetView().Children.OfType<BattleMonster>().ToArray();
        // Outcomes counts toasts once the battle screen has been left, so those of earlier battles
        // must be gone.
        Toasts.Clear();
        for (var frames = 0; Outcomes(battle) == 0; frames++)
        {
            // The sum of actions stops a battle that never gets decided. The frame limit, 50000,
            // stops one in which nobody acts any more.
            if (frames > 10 * PatienceInActions || units.Sum(unit => unit.get_att_num()) > PatienceInActions)
                return false;

            LongFrame();
            // The lists hold only units still standing, so the lower bound is 1: a unit left in a
            // list with 0 fails.
            foreach (var unit in battle.get_hero_list().Concat(battle.get_monster_list()))
                Assert.InRange(unit.get_hp(), 1, unit.get_hp_max());
        }

        // Ten more frames give a second outcome the time to appear before the count is checked.
        for (var frames = 0; frames < 10; frames++)
            LongFrame();
        Assert.Equal(1, Outcomes(battle));
        return true;
    }

    // A result panel, a defeat panel, or the toast of a mode that leaves the screen at once.
    private int Outcomes(A_Battle battle) =>
        battle.GetView().Children.Count(child => child is Fight_success)
        + Ui.Root.Children.Count(child => child.Url == "ui://A_map/06_fight_fail")
        + (GameScene.GetCurr() == battle ? 0 : Toasts.Count);

    private void LongFrame() => Skip(FrameTime.MaxStep);
}
