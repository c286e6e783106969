namespace Orvanta.Game;

// Whom an attack or a deputy skill reaches.
public static partial class A_Battle_Util
{
    // What the log says when a revived unit is put back.
    private const string RejoinedActorsSide = "55";
    private const string RejoinedOtherSide = "22";

    private enum AttackTarget
    {
        HighestThreat = 1,
        AllEnemies = 2,
        RandomEnemies = 3,
    }

    private enum DeputyTarget
    {
        Caster = 1,
        AllAllies = 2,
        LastHit = 3,
        AllEnemies = 4,
        LowestHpRatio = 5,
        FewestHp = 6,
        OneFallenHero = 7,
        AllFallenHeroes = 8,
    }

    /// <summary>The targets of the current attack, a unit once for each hit it is to take.</summary>
    public static List<BattleMonster> get_att_target()
    {
        var enemies = get_targets();
        if (enemies.Count == 0)
            return [];

        var hits = Math.Max(_skill?.att_num ?? 1, 0);
        return (_skill is null ? AttackTarget.HighestThreat : (AttackTarget)_skill.target) switch
        {
            AttackTarget.HighestThreat when get_hatred_max_target() is { } enemy => [.. Enumerable.Repeat(enemy, hits)],
            AttackTarget.AllEnemies => enemies,
            AttackTarget.RandomEnemies =>
            [
                .. Enumerable.Range(0, hits).Select(_ => enemies[App.Random.Range(0, enemies.Count)]),
            ],
            _ => [],
        };
    }

    /// <summary>The living enemy with the highest threat, the earliest on a tie.</summary>
    public static BattleMonster? get_hatred_max_target() =>
        get_targets().Where(unit => unit.IsAlive).MaxBy(unit => unit.get_hatred());

    /// <summary>A taunt: the hero swaps its threat with the head of the threat ranking.</summary>
    public static void exchang_hatred_max(BattleMonster hero)
    {
        if (!hero.is_hero())
            return;

        var top = Battle.get_hatred_0();
        var own = hero.get_hatred();
        hero.set_hatred(top.get_hatred());
        top.set_hatred(own);
    }

    /// <summary>A random unit other than <paramref name="one"/>; a draw that falls on it goes to its neighbour.</summary>
    public static BattleMonster? get_random_without(List<BattleMonster> heros, BattleMonster one)
    {
        if (heros.Count <= 1)
            return heros.Find(unit => unit != one);

        var index = App.Random.Range(0, heros.Count);
        if (heros[index] == one)
            index += index == heros.Count - 1 ? -1 : 1;
        return heros[index];
    }

    /// <summary>The units that a deputy effect names by its target code, as a new list.</summary>
    public static List<BattleMonster> get_deputy_target(int type) =>
        (DeputyTarget)type switch
        {
            DeputyTarget.Caster => [Actor],
            DeputyTarget.AllAllies => [.. get_heros()],
            DeputyTarget.LastHit => Only(_target),
            DeputyTarget.AllEnemies => [.. get_targets()],
            DeputyTarget.LowestHpRatio => Only(MostWoundedAlly()),
            DeputyTarget.FewestHp => Only(get_heros().MinBy(unit => unit.get_hp())),
            DeputyTarget.OneFallenHero => Only(Battle.get_random_die()),
            DeputyTarget.AllFallenHeroes => [.. Battle.get_hero_die_list()],
            _ => [],
        };

    /// <summary>Brings every unit of the actor's side to the side's overall share of hit points.</summary>
    public static void average_life()
    {
        var allies = get_heros();
        var share = (float)allies.Sum(unit => (long)unit.get_hp()) / allies.Sum(unit => (long)unit.get_hp_max());
        foreach (var ally in allies)
            ally.set_hp_p(share);
    }

    /// <summary>The skill <paramref name="s1"/>, or <paramref name="s2"/> when it would revive and no hero has fallen.</summary>
    public static Skill_E? has_relive(Skill_E? s1, Skill_E? s2)
    {
        var revives =
            s1?.type == SkillType.Deputy
            && new SkillEffects(s1).Any(
                (id, _) =>
                    id is SE_Id._se_30204 or SE_Id._se_30205 or SE_Id._se_30206 or SE_Id._se_30602 or SE_Id._se_30603
            );
        return revives && Battle.get_die_num() == 0 ? s2 : s1;
    }

    /// <summary>Puts a revived unit back among its own, provided that some of them still stand.</summary>
    public static void relive(BattleMonster bm)
    {
        if (get_heros().Contains(bm) || get_targets().Contains(bm))
            return;

        if (!Rejoin(get_heros(), RejoinedActorsSide))
            Rejoin(get_targets(), RejoinedOtherSide);

        bool Rejoin(List<BattleMonster> side, string trace)
        {
            if (!side.Exists(bm.IsOnSideOf))
                return false;
            side.Add(bm);
            Log.Info(trace);
            return true;
        }
    }

    /// <summary>The unit of the actor's side with the lowest share of its hit points, the earliest on a tie.</summary>
    internal static BattleMonster? MostWoundedAlly() => get_heros().MinBy(unit => unit.HpRatio);

    private static List<BattleMonster> Only(BattleMonster? unit) => unit is null ? [] : [unit];
}
