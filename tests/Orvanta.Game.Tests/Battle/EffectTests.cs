/*
 * Plays every case of a text table on a small arena and checks which figures of the units the
 * effect alters. Changes runs Outcome twice for one scene, once with the effect and once with "0"
 * in its place, and keeps the figures that differ. Outcome needs its order: the dice and units are
 * set first, Equip then hands over the effect, the units act, and the figures are read last. A
 * second test compares the table with the constants of SE_Id, so a code without a case fails.
 */
using System.Reflection;

namespace Orvanta.Game.Tests;

/// <summary>Runs the cases of Effects.txt.</summary>
public sealed class EffectTests : ArenaTest
{
    /// <summary>
    /// The keys are the words the table uses after a unit's name, as in "foe.hp=9000". Values are
    /// compared as text, so flags go through Bit to read 1 or 0.
    /// </summary>
    private static readonly Dictionary<string, Func<BattleMonster, object>> Figures = new()
    {
        ["hp"] = unit => unit.get_hp(),
        ["max"] = unit => unit.get_hp_max(),
        ["bar"] = unit => unit.get_sp_value(),
        ["att"] = unit => unit.get_att(),
        ["ar"] = unit => unit.get_ar(),
        ["speed"] = unit => unit.get_sudu(),
        ["rate"] = unit => unit.get_skill_rate(),
        ["hit"] = unit => unit.get_hit(),
        ["dodge"] = unit => unit.get_shanbi(),
        ["threat"] = unit => unit.get_hatred(),
        ["buffs"] = Arena.BuffsOf,
        ["combo"] = unit => Bit(unit.is_lianji()),
        ["counter"] = unit => Bit(unit.is_fanji()),
        ["nextCrit"] = unit => Bit(unit.is_next_baoji()),
        ["nextSkill"] = unit => Bit(unit.is_next_skill()),
        ["nextPierce"] = unit => Bit(unit.is_next_no_def()),
    };

    // What a scene can set on a unit, in the order in which it is set. A list sets each of its numbers in turn.
    private static readonly (string Name, Action<BattleMonster, float> Set)[] UnitSettings =
    [
        ("max", (unit, value) => unit.set_hp(unit.hp_base = (int)value)),
        ("hp", (unit, value) => unit.set_hp((int)value)),
        ("bar", (unit, value) => unit.set_sp_value(value)),
        ("ar", (unit, value) => unit.ar = (int)value),
        ("rate", (unit, value) => unit.skill_rate = value),
        ("dodge", (unit, value) => unit.hit_v = value),
        ("crit", (unit, value) => unit.cri_t = value),
        ("pierce", (unit, value) => unit.no_def_lv = value),
        ("steal", (unit, value) => unit.xiqu_hp = value),
        ("comboChance", (unit, value) => unit.lianji_lv = value),
        ("counterChance", (unit, value) => unit.fanji_lv = value),
        ("threat", (unit, value) => unit.set_hatred((long)value)),
        ("kills", (unit, value) => Enumerable.Range(0, (int)value).ToList().ForEach(_ => unit.add_kill_num())),
        ("onHit", (unit, value) => unit.get_suit_skills().Add(new() { effect_Id = SE_Id._se_40901, value = value })),
        ("has", (unit, value) => unit.add_now_buff(Arena.Buff((int)value))),
        ("gets", (unit, value) => unit.add_next_buff(Arena.Buff((int)value))),
    ];

    /// <summary>
    /// Columns are the effect, the scene, further settings that must cancel the effect, and the
    /// expected changes. The file is read again at each use. The test for "" comes first because
    /// line[0] would throw on an empty line.
    /// </summary>
    private static IEnumerable<string[]> Cases =>
        File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Battle", "Effects.txt"))
            .Where(line => line != "" && line[0] != '#')
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries));

    [Fact]
    public void Each_effect_changes_what_its_case_says_and_nothing_else()
    {
        // Assert.All goes on after a failing row, so one run reports all the rows that are wrong.
        Assert.All(
            Cases,
            row =>
            {
                // Both sides are sorted, so the order of the changes in a row is free. Splitting
                // an empty column gives one empty string, which never matches an empty result, so
                // a row has to expect at least one change.
                Assert.Equal(row[3].Split(' ').Order(), Changes(row[0], row[1]).Order());
                // The third column is added to the end of the scene. A key given in both takes the
                // later value, so it can override the second column as well as extend it.
                if (row[2] != "")
                    Assert.Empty(Changes(row[0], $"{row[1]} {row[2]}"));
            }
        );
    }

    [Fact]
    public void Every_code_that_acts_in_a_battle_has_a_case()
    {
        // The last assertion wants exactly these codes to be without a case. Giving one of them a
        // case fails the test too, until it is taken off its list.
        int[] idle = [10002, 10005, 10013, 10602, 21401, 21402, 21403];
        int[] readByTheHeroFormulas = [20001, 20002];
        var codes = typeof(SE_Id)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(code => (int)code.GetValue(null)!);

        // The leading space keeps a code from matching the tail of a longer number. It also finds
        // the second and later codes of an effect, as in "50015 9; 10105 9".
        var untested = codes.Where(code => !Cases.Any(row => row[0].Contains($" {code}")));

        Assert.Equal(idle.Concat(readByTheHeroFormulas).Order(), untested.Order());
    }

    private static int Bit(bool flag) => flag ? 1 : 0;

    /// <summary>
    /// Both runs list the same figures, so the set difference holds just the new values: foe.hp at
    /// 8500 with the effect and 9000 without gives "foe.hp=8500".
    /// </summary>
    private IEnumerable<string> Changes(string effect, string scene) =>
        Outcome(effect, scene, withEffect: true).Except(Outcome(effect, scene, withEffect: false));

    private List<string> Outcome(string effect, string sceneText, bool withEffect)
    {
        Dictionary<string, string> scene = [];
        foreach (
            var pair in sceneText.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
        )
            scene[pair[0]] = pair[1];
        float[] Numbers(string key) => KazUtil.string_split_float(scene.GetValueOrDefault(key, ""));
        // Takes the first number of a list, or the given one when the list is empty, and cuts off
        // any fraction.
        int Number(string key, int absent) => (int)Numbers(key).FirstOrDefault(absent);

        // The dice are set again in each run, to 0.5 and 0 unless the scene says otherwise, so
        // both runs of a comparison start from the same rolls.
        var arena = new Arena();
        (Dice.Roll, Dice.Pick) = (Numbers("roll").FirstOrDefault(0.5f), Number("pick", 0));
        arena.Screen._sl_effect = Number("trial", 0);
        foreach (var (name, unit) in arena.Units)
        {
            // Walks the table, not the scene, so the order in which a scene is written doesn't
            // matter. "max" also sets the hit points, so "hp" has to follow it: "hp=50 max=200"
            // still ends at 50.
            foreach (var (setting, set) in UnitSettings)
                Array.ForEach(Numbers($"{name}.{setting}"), value => set(unit, value));
            unit.die();
        }
        arena.Screen.refresh_hatred_list();

        // The limit of 3 keeps the dots and spaces of the numbers: "me.skill 10001 0.5,1" gives
        // "me", "skill" and "10001 0.5,1".
        var parts = effect.Split(['.', ' '], 3);
        // The run without the effect still gets the carrier, with code 0, so merely having a skill
        // or a suit doesn't count as a change.
        Equip(arena, arena.Units[parts[0]], parts[1], withEffect ? parts[2] : "0", Number("id", 1));
        // Comes after Equip, so that the number of hits goes to a skill the effect may just have
        // brought. A plain skill is taught only if there is none.
        if (scene.ContainsKey("hits"))
            (arena.Me._zhudong_skills.FirstOrDefault() ?? Arena.Teach(arena.Me, "0")).att_num = Number("hits", 1);
        Array.ForEach(Numbers("pal.takes"), damage => arena.Pal.reduce_hp((int)damage, false));

        if (scene.TryGetValue("first", out var first))
            arena.Act(arena.Units[first]);
        arena.Act(arena.Units[scene.GetValueOrDefault("actor", "me")]);
        // The actor's own action counts as the first step, so the default of 1 adds none.
        arena.Steps(Number("steps", 1) - 1);

        List<string> outcome = [];
        foreach (var (name, unit) in arena.Units)
        {
            // Has to come before the figures are read, so that buffs still waiting for their turn
            // are listed under "buffs".
            unit.next_to_now_buff();
            outcome.Add($"{name}.out={Bit(arena.IsOut(unit))}");
            outcome.AddRange(Figures.Select(figure => $"{name}.{figure.Key}={figure.Value(unit)}"));
        }
        return outcome;
    }

    private static void Equip(Arena arena, BattleMonster unit, string carrier, string effects, int skillId)
    {
        // Only the suit, the buff and the default case use these. A word that isn't a number reads
        // 0 instead of throwing, since skill texts pass through here as well.
        var numbers = Array.ConvertAll(effects.Split(' '), text => float.TryParse(text, out var number) ? number : 0);
        switch (carrier)
        {
            case "skill" or "deputy":
                Arena.Teach(unit, effects, carrier == "skill" ? SkillType.Attack : SkillType.Deputy, skillId);
                break;
            case "passive":
                unit.get_passive_skills().Add(Arena.Skill(effects));
                break;
            case "talent":
                unit._talent_skill = Arena.Skill(effects);
                break;
            case "suit":
                unit.get_suit_skills()
                    .Add(new() { effect_Id = (int)numbers[0], value = numbers.ElementAtOrDefault(1) });
                break;
            case "buff":
                unit.add_now_buff(Arena.Buff((int)numbers[0]));
                break;
            // Any other carrier word sets the effect of the whole screen, over the scene's
            // "trial". The unit is not used then, but its name must still be one the arena knows.
            default:
                arena.Screen._sl_effect = (int)numbers[0];
                break;
        }
    }
}
