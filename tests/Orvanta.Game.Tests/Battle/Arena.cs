namespace Orvanta.Game.Tests;

/// <summary>
/// A battle with round figures: the heroes "me" and "pal" against the monsters "foe" and "foe2". Each is of level 10 with
/// 10000 hit points, 2000 attack and 1000 armour, so that a plain hit deals 1000 and a critical or piercing one 2000.
/// </summary>
internal sealed class Arena
{
    public const int StarterHero = 82000002;

    private const int BuffActions = 3;

    public Arena()
    {
        Skill_E_Array.SetDatas();
        Screen = GameScene.LoadScene<A_Battle>();
        Screen.set_item([Hero(), Hero()], [Monster(), Monster()]);
        (Me, Pal) = (Screen.get_hero_list()[0], Screen.get_hero_list()[1]);
        (Foe, Foe2) = (Screen.get_monster_list()[0], Screen.get_monster_list()[1]);
        foreach (var unit in Units.Values)
        {
            (unit.att, unit.ar, unit.hp_base, unit.sp_attr) = (2000, 1000, 10000, 1);
            (unit.cri_t, unit.cri_v, unit.hit_a, unit.hit_v) = (0, 2, 100, 0);
            (unit.skill_rate, unit.hatred_rate) = (100, 0);
            unit.set_hatred(0);
            unit.set_hp(10000);
        }
    }

    public A_Battle Screen { get; }
    public BattleMonster Me { get; }
    public BattleMonster Pal { get; }
    public BattleMonster Foe { get; }
    public BattleMonster Foe2 { get; }

    public Dictionary<string, BattleMonster> Units =>
        new()
        {
            ["me"] = Me,
            ["pal"] = Pal,
            ["foe"] = Foe,
            ["foe2"] = Foe2,
        };

    /// <summary>Buffs are a quarter strong, but for hit (60 points) and critical chance (0.75); trial effects are 0.75.</summary>
    public static void SetStrengths()
    {
        foreach (var buff in Skill_buff_E_Array.GetDatas())
        {
            buff.value = buff.key switch
            {
                BuffId.HitDown or BuffId.HitUp => 60,
                BuffId.CritUp or BuffId.CritGuard => 0.75f,
                _ => 0.25f,
            };
        }
        foreach (var effect in Sl_effect_E_Array.GetDatas())
            effect.value = 0.75f;
    }

    public static Monster_E Monster(int group = 1, int hp = 10000, int attack = 2000) =>
        new()
        {
            group_id = group,
            id = StarterHero,
            name = "靶子",
            lv = 10,
            hp = hp,
            att = attack,
            sp = 1,
            hit_a = 100,
        };

    /// <summary>Adds a skill to the table. Its effects read like "10001 0.75,2; 13004".</summary>
    public static Skill_E Skill(string effects, int type = 0, int id = 1)
    {
        var slots = $"{effects};0;0"
            .Split(';', StringSplitOptions.TrimEntries)
            .Select(slot => $"{slot} ".Split(' '))
            .ToArray();
        var skill = new Skill_E
        {
            key = Skill_E_Array.GetDatas().Length + 1,
            id = id,
            level = 1,
            type = type,
            target = 1,
            att_num = 1,
            effect_1_id = int.Parse(slots[0][0]),
            effect_1_value = slots[0][1],
            effect_2_id = int.Parse(slots[1][0]),
            effect_2_value = slots[1][1],
            effect_3_id = int.Parse(slots[2][0]),
            effect_3_value = slots[2][1],
        };
        Skill_E_Array.SetDatas([.. Skill_E_Array.GetDatas(), skill]);
        return skill;
    }

    public static Skill_E Teach(BattleMonster unit, string effects, int type = SkillType.Attack, int id = 1)
    {
        unit._zhudong_skills.Add(Skill(effects, type, id));
        return unit._zhudong_skills[^1];
    }

    public static Buff Buff(int id) => Buff_Util.create(id, BuffActions);

    /// <summary>The unit's live buffs, as "105x3,204x2".</summary>
    public static string BuffsOf(BattleMonster unit) =>
        string.Join(
            ',',
            unit.Descendants().OfType<MonsterBuff>().Select(icon => $"{icon.get_item().id}x{icon.get_item().num}")
        );

    /// <summary>Fills the unit's bar and lets the scheduler take a step.</summary>
    public void Act(BattleMonster unit)
    {
        unit.set_sp_value(BattleMonster.FullBar);
        Step();
    }

    /// <summary>One step of the scheduler. Returns the name of the unit that acted, or "-".</summary>
    public string Step()
    {
        var before = Units.ToDictionary(unit => unit.Key, unit => unit.Value.get_att_num());
        A_Battle_Util.zhudong_att(Screen.get_hero_list(), Screen.get_monster_list());
        return Units.SingleOrDefault(unit => unit.Value.get_att_num() > before[unit.Key]).Key ?? "-";
    }

    public string Steps(int count) => string.Join(' ', Enumerable.Range(0, count).Select(_ => Step()));

    public bool IsOut(BattleMonster unit) => !Screen.get_hero_list().Concat(Screen.get_monster_list()).Contains(unit);

    private static BagHero Hero() =>
        new()
        {
            id = -1,
            hero_id = StarterHero,
            level = 10,
            color = 1,
        };
}
