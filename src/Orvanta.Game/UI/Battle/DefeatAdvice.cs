namespace Orvanta.Game;

/// <summary>
/// What the defeat panel says was missing in the battle just lost, most pressing first: slots left empty, a fighter
/// without a weapon or with bare slots, a team well below the level that the battle showed, a better piece lying in the bag, a recipe never made, gold lying idle beside a
/// bench's anvil that could be raised. The general advice fills
/// what is left, so the panel always has something to say, and every line is true of the save as it stands.
/// </summary>
public static class DefeatAdvice
{
    public const int Lines = 3;

    private const string HeroIcon = "ui://Common_res/icon_hero";
    private const string BagIcon = "ui://Common_res/icon_bag";
    private const string ForgeIcon = "ui://Common_res/icon_compose";

    /// <summary>A line of advice, with the icon of the screen where it is taken.</summary>
    public sealed record Line(string Icon, string Text);

    /// <summary>The advice that fills the lines left over, true of any team.</summary>
    public static readonly IReadOnlyList<Line> General =
    [
        new(BagIcon, "在背包里点开装备强化，或给它镶嵌符文"),
        new(HeroIcon, "英雄等级越高越强，还可以到英雄界面觉醒"),
        new(ForgeIcon, "派英雄挂机攒材料，照星数更多的图纸打造"),
    ];

    /// <summary>How far the team's average may stand below the level shown before it is told to train first.</summary>
    public const int LevelGap = 5;

    /// <summary>The lines for a team that fought with so many slots open to it, in a battle that showed that level.</summary>
    public static List<Line> For(IReadOnlyList<BagHero> team, int slots, int shownLevel)
    {
        Line?[] missing =
        [
            EmptySlots(team, slots),
            BareFighter(team),
            BelowLevel(team, shownLevel),
            BetterInBag(team),
            RecipeNeverMade(team),
            IdleGold(),
        ];
        return [.. missing.OfType<Line>().Concat(General).Take(Lines)];
    }

    /// <summary>What a team with slots left over is told, before the battle and after losing it; null when full.</summary>
    public static string? EmptySlotsText(int picked, int slots)
    {
        int empty = slots - picked;
        if (empty <= 0)
            return null;
        return BagHero_Util.inst.GetDatas().Count > picked
            ? $"还有{empty}个上阵位空着：派满英雄，人多力量大"
            : $"还有{empty}个上阵位空着：去祭坛开宝箱，结识更多英雄";
    }

    private static Line? EmptySlots(IReadOnlyList<BagHero> team, int slots) =>
        EmptySlotsText(team.Count, slots) is { } text ? new(HeroIcon, text) : null;

    private static Line? BareFighter(IReadOnlyList<BagHero> team)
    {
        foreach (var hero in team)
            if (BagHero_Util.inst.get_equ(hero, EquipPosition.Weapon) is null)
                return new(HeroIcon, $"{NameOf(hero)}手里没有武器：到英雄界面点武器栏装上一件");
        foreach (var hero in team)
        {
            int bare = EquipPosition.OffHand - BagEqu_Util.inst.get_by_hero(hero.id).Count;
            if (bare > 0)
                return new(HeroIcon, $"{NameOf(hero)}还有{bare}个装备栏空着：穿齐六件再来");
        }
        return null;
    }

    /// <summary>
    /// Players who lost to a battle ten levels above them tried it again and again, as the next on the map, while
    /// the dungeons and the lands behind them would have levelled the team.
    /// </summary>
    private static Line? BelowLevel(IReadOnlyList<BagHero> team, int shownLevel)
    {
        int average = (int)team.Average(hero => hero.level);
        if (shownLevel - average < LevelGap)
            return null;
        string where =
            Money_Util.inst.GetLevel() >= NewPlayer_Util.get_open_lv(Feature.Dungeons) ? "去副本老兵校场练级，" : "";
        return new(
            HeroIcon,
            $"这一仗是Lv.{shownLevel}，队伍平均才Lv.{average}：先{where}打已通关土地的更高难度，派队伍挂机攒经验，再来挑战"
        );
    }

    private static Line? BetterInBag(IReadOnlyList<BagHero> team)
    {
        foreach (var hero in team)
        foreach (var worn in BagEqu_Util.inst.get_by_hero(hero.id))
            if (BagEqu_Util.inst.get_pos(BagEqu_Util.KindOf(worn).position).Exists(p => BagEqu_Util.Outranks(p, worn)))
                return new(
                    BagIcon,
                    $"背包里有比{NameOf(hero)}身上更好的装备：点装备栏对比，星多的强，同星看品质和强化等级"
                );
        return null;
    }

    /// <summary>
    /// A recipe never made, of a higher tier than the least that the team wears (a bare slot is tier 0), whose
    /// materials the bag holds: naming one whose materials never come sends the player after nothing.
    /// </summary>
    private static Line? RecipeNeverMade(IReadOnlyList<BagHero> team)
    {
        int least = team.Min(hero =>
            BagEqu_Util.inst.get_by_hero(hero.id) is { Count: EquipPosition.OffHand } worn
                ? worn.Min(piece => BagEqu_Util.KindOf(piece).vv)
                : 0
        );
        var recipe = BagDrawing_Util
            .inst.GetDatas()
            .Where(owned => MakingHistory_Util.inst.get(owned.drawing_id) is null)
            .Select(owned => Equ_drawing_E_Array.Require(owned.drawing_id))
            .Where(recipe => recipe.vv_lv > least && HasMaterials(recipe))
            .MaxBy(recipe => recipe.vv_lv);
        return recipe is null ? null : new(ForgeIcon, $"图纸「{recipe.equ_name}」还没做过：去制作台打造一件试试");
    }

    /// <summary>
    /// A bench whose anvil's next rung is open and costs a small share of the gold held: players who never climbed
    /// the ladders sat on gold that would have made pieces of better quality.
    /// </summary>
    private static Line? IdleGold()
    {
        int gold = Money_Util.inst.GetGold();
        // An idle bench first: the ladders are reached through a bench that has nothing on it.
        var benches = Enumerable
            .Range(0, Building_up_E_Util.get_tai_num())
            .OrderBy(bench => EquMaking_Util.inst.GetOpenJob(bench) is null ? 0 : 1);
        foreach (int bench in benches)
            if (
                Building_up_E_Util.get_next_tai_mas(bench) is { money_type: MoneyType.Gold } next
                && Building_up_E_Util.is_within_level(next)
                && next.money_value * IdleGoldShare <= gold
            )
                return new(
                    ForgeIcon,
                    EquMaking_Util.inst.GetOpenJob(bench) is null
                        ? $"金币有富余：点开空闲的{bench + 1}号制作台，升级铁砧，更容易出高品质装备"
                        : $"金币有富余：{bench + 1}号制作台做完手上的活后点开它，升级铁砧，更容易出高品质装备"
                );
        return null;
    }

    /// <summary>How many times the rung's price the player holds before its gold counts as lying idle.</summary>
    private const int IdleGoldShare = 5;

    /// <summary>Whether the bag holds what a recipe asks for, so that the advice sends the player to what it can make now.</summary>
    private static bool HasMaterials(Equ_drawing_E recipe) =>
        Has(recipe.mat_1_id, recipe.mat_1_num)
        && Has(recipe.mat_2_id, recipe.mat_2_num)
        && Has(recipe.mat_3_id, recipe.mat_3_num)
        && Has(recipe.mat_4_id, recipe.mat_4_num);

    private static bool Has(int goods, int count) => goods == 0 || BagGoods_Util.inst.get_num(goods) >= count;

    private static string NameOf(BagHero hero) => Hero_E_Array.Require(hero.hero_id).name;
}
