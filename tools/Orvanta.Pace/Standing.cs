namespace Orvanta.Pace;

/// <summary>What the screens tell a player about where they stand. Nothing here changes the game.</summary>
public static class Standing
{
    public const int TeamSize = 5;
    public const int LevelsPerLand = 5;

    public static int Level => Money_Util.inst.GetLevel();
    public static int Gold => Money_Util.inst.GetGold();
    public static int Diamonds => Money_Util.inst.GetDiamond();
    public static int Stamina => Money_Util.inst.GetPower();
    public static List<BagHero> Heroes => BagHero_Util.inst.GetDatas();
    public static List<BagRune> RuneStacks => BagRune_Util.inst.GetDatas();
    public static New_tk_E? NoviceTask => New_tk_E_Util.get_task_now();

    /// <summary>The pieces that nobody wears, in the order of the bag and the pickers.</summary>
    public static List<BagEqu> Bag => BagEqu_Util.inst.get_pos(Component_add_equ.AnyPosition);

    /// <summary>The heroes, the most promising first.</summary>
    public static List<BagHero> Ranked =>
        [.. Heroes.OrderByDescending(hero => hero.color).ThenByDescending(hero => hero.level).ThenBy(hero => hero.id)];

    /// <summary>
    /// The heroes who fight and get the equipment: the strongest today, strongest first, with a healer and a guardian
    /// among them when one is nearly as strong as the one it replaces.
    /// </summary>
    public static List<BagHero> Fighters
    {
        get
        {
            List<BagHero> ranked = [.. Heroes.OrderByDescending(Might).ThenBy(hero => hero.id)];
            var team = ranked.Take(TeamSize).ToList();
            foreach (var role in Needed)
                if (
                    !team.Exists(hero => IsA(hero, role))
                    && team.FindLast(hero => !Needed.Any(other => IsA(hero, other))) is { } weakest
                    && ranked.Except(team).FirstOrDefault(hero => IsA(hero, role)) is { } replacement
                    && Might(replacement) >= WorthBalancing * Might(weakest)
                )
                    team[team.IndexOf(weakest)] = replacement;
            return [.. team.OrderByDescending(Might).ThenBy(hero => hero.id)];
        }
    }

    public static IEnumerable<Equ_drawing_E> Recipes =>
        BagDrawing_Util.inst.GetDatas().Select(owned => Equ_drawing_E_Array.Require(owned.drawing_id));

    public static IEnumerable<Map_E> ClearedLevels => Map_E_Array.GetDatas().Where(IsCleared);

    public static bool IsCleared(Map_E level) => Map_Tong_Util.inst.is_tong(level.key);

    public static int LandOf(Map_E level) => Array.IndexOf(Map_E_Array.GetDatas(), level) / LevelsPerLand + 1;

    public static int Held(int goods) => BagGoods_Util.inst.get_num(goods);

    public static bool IsOpen(int feature) => Level >= NewPlayer_Util.get_open_lv(feature);

    public static bool CanBuy(Building_up_E? next, double share = 1) =>
        next != null
        && Building_up_E_Util.is_within_level(next)
        && next.money_value <= share * (next.money_type == MoneyType.Gold ? Gold : Diamonds);

    public static List<BagEqu> WornBy(BagHero hero) => BagEqu_Util.inst.get_by_hero(hero.id);

    public static int TierOf(BagEqu piece) => BagEqu_Util.KindOf(piece).vv;

    public static int PositionOf(BagEqu piece) => BagEqu_Util.KindOf(piece).position;

    /// <summary>How good a piece can become: its tier and quality, and its skill's level.</summary>
    public static int Promise(BagEqu? piece) =>
        piece == null ? 0 : 3 * TierOf(piece) + 2 * piece.color + piece.skill_lv - 1;

    public static bool CanUpgrade(BagEqu piece) => piece.level < Equ_upgrade_E_Util.get_level_max(piece.color);

    /// <summary>The gold that the next upgrade of a piece costs.</summary>
    public static double UpgradeGold(BagEqu piece) =>
        (double)Equ_upgrade_E_Util.get_gold(piece.level + 1)
        * Equ_upgrade_E_Util.get_gold_color(piece.color)
        * BagEqu_Util.KindOf(piece).gold;

    /// <summary>Who would be given up to awaken a hero. The highest qualities are not found, so there even fighters are.</summary>
    public static List<BagHero> FodderFor(BagHero hero) =>
        [
            .. BagHero_Util
                .inst.get_by_color_without(hero.color, hero)
                .Except(hero.color >= KazUtil.COLOR_6_YELLOW ? [] : Fighters)
                .OrderBy(other => other.level)
                .Take(Hero_E_Util.get_awake_num(hero.color)),
        ];

    public static bool HasFodder(BagHero hero) => FodderFor(hero).Count == Hero_E_Util.get_awake_num(hero.color);

    public static bool IsCapped(BagHero hero) =>
        hero.level >= Hero_lv_E_Util.get_level_max(hero.color) && hero.level < Hero_lv_E_Util.TopLevel;

    private const double WorthBalancing = 0.9;

    // A healer and a guardian. The hero screen shows the main attribute and the attack interval, which tell them apart.
    private static readonly (int Main, float Interval)[] Needed =
    [
        (AttributeId.Intelligence, 2),
        (AttributeId.Strength, 2.5f),
    ];

    private static bool IsA(BagHero hero, (int Main, float Interval) role) =>
        Hero_E_Array.Require(hero.hero_id) is var kind && kind.main == role.Main && kind.sp == role.Interval;

    // What a hero already wears counts a little, so that the team doesn't change with every level gained.
    private static double Might(BagHero hero) => (hero.level + 10) * (hero.color + 2) * (1 + 0.01 * WornBy(hero).Count);
}
