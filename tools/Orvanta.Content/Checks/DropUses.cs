namespace Orvanta.Content;

/// <summary>Which drop tables the game pays out, and how.</summary>
public static class DropUses
{
    /// <summary>The game constants that list drop ids.</summary>
    public static readonly int[] EventConstants =
    [
        GameConstant.MakingEventDropByTier,
        GameConstant.ChallengeEventDropByGroup,
        GameConstant.TreasureEventDropByTier,
        GameConstant.TreasureEventDropByGroup,
    ];

    /// <summary>The drop tables that the game asks for by number.</summary>
    public static IEnumerable<int> Named =>
        [
            DropIds.DailyTopUp,
            DropIds.FirstSignInWeek,
            DropIds.TreasureHuntDungeon,
            .. Enumerable.Range(1, 5).Select(DropIds.TopUpTier),
            .. Enumerable.Range(1, Fund_Util.DaysPerCycle).Select(DropIds.TopUpDay),
            .. Enumerable.Range(1, Sign_Util.DaysPerWeek).Select(DropIds.SignInDay),
            .. Enumerable.Range(1, 4).Select(DropIds.AdWelfare),
        ];

    /// <summary>Those whose lines go to the bag whatever their item type says.</summary>
    public static HashSet<int> CreditedAsGoods(TableSet tables) =>
        [
            .. Named,
            .. EventConstants.SelectMany(tables.Constant),
            .. tables.Rows<Map_E>().SelectMany(level => new[] { level.mat_drop_id, level.first_reward }),
            .. tables.Rows<Fuben_E>().Select(floor => floor.drop_id),
            .. tables.Rows<Sl_E>().Select(floor => floor.drop_id),
            .. tables.Rows<Monster_challege_E>().Select(step => step.reward_id),
            .. tables.Rows<Recharge_E>().Select(pack => pack.drop_id),
        ];

    /// <summary>Every drop table that something pays out.</summary>
    public static HashSet<int> All(TableSet tables) =>
        [
            .. CreditedAsGoods(tables),
            .. tables.Rows<Goods_E>().Select(goods => goods.value),
            .. tables.Rows<Move_bat_E>().Select(bat => bat.drop_id),
            .. tables.Rows<Code_new_E>().Select(code => code.drop_id),
        ];
}
