namespace Orvanta.Game;

/// <summary>
/// The battle engine. This file holds the context of the running action, which the skill hooks
/// of <see cref="A_Battle_Skill"/> and the units read in place of arguments.
/// </summary>
public static partial class A_Battle_Util
{
    private static Skill_E? _skill;
    private static BattleMonster? _hero;
    private static BattleMonster? _target;
    private static List<BattleMonster>? _heros;
    private static List<BattleMonster>? _targets;
    private static List<BattleMonster>? _ts;
    private static int _shanghai;
    private static bool _is_crit;
    private static bool _shanbi;
    private static bool _no_def;
    private static bool _fanji;
    private static bool _lianji;

    /// <summary>The screen of the running battle.</summary>
    internal static A_Battle Battle =>
        GameScene.GetCurrScene<A_Battle>() ?? throw new InvalidOperationException("No battle is running.");

    internal static BattleMonster Actor => _hero ?? throw new InvalidOperationException("No unit is acting.");

    internal static BattleMonster Target => _target ?? throw new InvalidOperationException("No unit is being hit.");

    /// <summary>The skill being cast; none in a plain attack.</summary>
    public static Skill_E? get_skill() => _skill;

    /// <summary>The acting unit, of either side.</summary>
    public static BattleMonster? get_hero() => _hero;

    /// <summary>The unit being hit, or the one hit last.</summary>
    public static BattleMonster? get_target() => _target;

    /// <summary>The actor's side. It is the battle's own list, so a death or a revival changes it at once.</summary>
    public static List<BattleMonster> get_heros() => _heros ?? [];

    /// <summary>The side that the actor fights; live, like <see cref="get_heros"/>.</summary>
    public static List<BattleMonster> get_targets() => _targets ?? [];

    /// <summary>The targets chosen for this attack, a unit once for each hit it is to take.</summary>
    public static List<BattleMonster> get_ts() => _ts ?? [];

    /// <summary>The damage of the current hit, as far as it has been worked out.</summary>
    public static int get_shanghai() => _shanghai;

    public static void set_shanghai(int s) => _shanghai = s;

    public static bool is_crit() => _is_crit;

    /// <summary>Whether the current hit ignores armour.</summary>
    public static bool is_no_def() => _no_def;

    /// <summary>The actor's side, then the other, as they stand now: safe to walk while units die or return.</summary>
    internal static BattleMonster[] BothSides() => [.. get_heros(), .. get_targets()];

    /// <summary>Forgets the last battle, with any counter-attack or combo that it left pending.</summary>
    public static void reset()
    {
        _skill = null;
        _hero = _target = null;
        _heros = _targets = _ts = null;
        _shanghai = 0;
        _is_crit = _shanbi = _no_def = _fanji = _lianji = false;
    }
}
