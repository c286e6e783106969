/*
 * Turns fixed reward lists into drops, and adds the tables of the growth fund and the redeem
 * codes. Most of the work is registering each list in the drop book under an id made from its
 * place, counted from 1. Lists given to AllOf are handed out whole, while the later sign-in days
 * use OneOf to draw from a pool. The order of the arrays therefore decides which day or tier a
 * reward belongs to. Only the redeem codes store the returned drop id in a row here.
 */
namespace Orvanta.Content;

/// <summary>The rewards for signing in, topping up and watching ads, the growth fund and the redeem codes.</summary>
public static class Activities
{
    private const int FundTiers = 10;
    private const int FundBaseDiamonds = 200;
    private const int FundDiamondsPerLevel = 10;

    /// <summary>
    /// One entry for each day, in order. The whole week is a single drop, so a reward's place in
    /// this list is all that ties it to its day.
    /// </summary>
    private static readonly Reward[] FirstSignInWeek =
    [
        new(GoodsId.IronKey, 2),
        new(GoodsId.Voucher, 10),
        new(BoxId.RecruitNotice, 1),
        new(GoodsId.Diamond, 150),
        new(GoodsId.BronzeKey, 1),
        new(GoodsId.Voucher, 20),
        new(BoxId.HeroLetter, 1),
    ];

    /// <summary>Each day of a later week is drawn from its own pool.</summary>
    private static readonly Reward[][] SignInDays =
    [
        [new(GoodsId.Diamond, 50), new(GoodsId.StaminaItem, 2)],
        [new(GoodsId.IronKey, 3), new(GoodsId.RefinedIron, 100)],
        [new(GoodsId.Voucher, 10, 3), new(GoodsId.Voucher, 20)],
        [new(BoxId.RuneCasket, 1), new(GoodsId.ResearchExp, 15)],
        [new(GoodsId.Diamond, 100), new(BoxId.RecruitNotice, 1)],
        [new(GoodsId.BronzeKey, 1), new(GoodsId.Voucher, 20)],
        [new(GoodsId.SilverKey, 1, 6), new(BoxId.HeroLetter, 1, 3), new(GoodsId.GoldKey, 1)],
    ];

    /// <summary>For 50, 100, 200, 500 and 1000 vouchers spent in a day.</summary>
    private static readonly Reward[][] TopUpTiers =
    [
        [new(GoodsId.Diamond, 100), new(GoodsId.IronKey, 3), new(GoodsId.RefinedIron, 100)],
        [new(GoodsId.Diamond, 200), new(GoodsId.BronzeKey, 1), new(BoxId.RuneCasket, 2)],
        [new(GoodsId.Diamond, 400), new(GoodsId.SilverKey, 1), new(GoodsId.ResearchExp, 50)],
        [new(GoodsId.Diamond, 1000), new(GoodsId.GoldKey, 1), new(BoxId.RuneCoffer, 1)],
        [new(GoodsId.Diamond, 2000), new(GoodsId.GoldKey, 2), new(GoodsId.HeroLevelItem, 1)],
    ];

    /// <summary>
    /// Ten days, with the diamonds left out because AddTo adds a rising amount to each prize.
    /// </summary>
    private static readonly Reward[] TopUpDayPrizes =
    [
        new(GoodsId.IronKey, 2),
        new(BoxId.RunePouch, 3),
        new(BoxId.RecruitNotice, 1),
        new(GoodsId.RefinedIron, 150),
        new(GoodsId.BronzeKey, 1),
        new(GoodsId.ResearchExp, 20),
        new(BoxId.RuneCasket, 2),
        new(GoodsId.StaminaItem, 3),
        new(GoodsId.BronzeKey, 2),
        new(GoodsId.SilverKey, 1),
    ];

    /// <summary>For 5, 10, 15 and 20 ads in a day.</summary>
    private static readonly Reward[][] AdWelfare =
    [
        [new(GoodsId.Voucher, 3), new(GoodsId.Diamond, 20)],
        [new(GoodsId.Voucher, 5), new(GoodsId.IronKey, 1)],
        [new(GoodsId.Voucher, 6), new(GoodsId.RefinedIron, 50)],
        [new(GoodsId.Voucher, 8), new(GoodsId.BronzeKey, 1)],
    ];

    /// <summary>The loading tips give these away.</summary>
    private static readonly (string Code, Reward[] Rewards)[] RedeemCodes =
    [
        ("ORVANTA", [new(GoodsId.Diamond, 200), new(GoodsId.IronKey, 3), new(GoodsId.Gold, 5000)]),
        ("DINGDANG", [new(GoodsId.RefinedIron, 60), new(BoxId.Crate(1), 2), new(GoodsId.StaminaItem, 2)]),
        ("AILA666", [new(GoodsId.Voucher, 12), new(BoxId.RecruitNotice, 1), new(BoxId.RunePouch, 2)]),
    ];

    public static void AddTo(TableSet tables, DropBook drops)
    {
        drops.AllOf(DropIds.FirstSignInWeek, "首周签到", FirstSignInWeek);
        // The seven pools become seven separate drops, so each day can be drawn by itself. A third
        // number in a pool's reward is its weight, which shifts the odds within that pool only.
        foreach (var (index, pool) in SignInDays.Index())
            drops.OneOf(DropIds.SignInDay(index + 1), $"签到第{index + 1}天", pool);

        drops.AllOf(
            DropIds.DailyTopUp,
            "每日充值",
            new(GoodsId.Diamond, 30),
            new(GoodsId.IronKey, 1),
            new(GoodsId.RefinedIron, 20)
        );
        foreach (var (index, rewards) in TopUpTiers.Index())
            drops.AllOf(DropIds.TopUpTier(index + 1), $"每日累充第{index + 1}档", rewards);
        // The diamonds grow with the day: 30 on day 1, 40 on day 2 and 120 on day 10, or 750 over
        // all ten.
        foreach (var (index, prize) in TopUpDayPrizes.Index())
            drops.AllOf(
                DropIds.TopUpDay(index + 1),
                $"积天好礼第{index + 1}天",
                prize,
                new(GoodsId.Diamond, 30 + 10 * index)
            );
        // The tiers hold 3, 5, 6 and 8 vouchers, so a player who reaches 20 ads can earn 22 in a
        // day.
        foreach (var (index, rewards) in AdWelfare.Index())
            drops.AllOf(DropIds.AdWelfare(index + 1), $"广告福利第{index + 1}档", rewards);

        tables.Add(Enumerable.Range(1, FundTiers).Select(FundTier));
        // A code's place sets both its row key and its drop id, so new codes belong at the end:
        // one inserted earlier would move the later codes to other ids. The code itself also
        // serves as the drop's name.
        tables.Add(
            RedeemCodes.Select(
                (code, index) =>
                    new Code_new_E
                    {
                        key = index + 1,
                        code = code.Code,
                        drop_id = drops.AllOf(DropIds.RedeemCode(index + 1), code.Code, code.Rewards),
                    }
            )
        );
    }

    /// <summary>
    /// Gives the level a fund tier asks for and the diamonds it pays: a fixed 200 plus 10 for each
    /// level reached.
    /// </summary>
    private static Up_fund_E FundTier(int tier)
    {
        // Multiplying before dividing puts the last tier exactly on the highest level. With a
        // highest level of 95, say, the tiers would fall on 9, 19, 28 and so on to 95; dividing
        // first would stop at 90.
        var level = tier * Pace.HighestPlayerLevel / FundTiers;
        var forLevel = level * FundDiamondsPerLevel;
        return new Up_fund_E
        {
            key = tier,
            lv_limit = level,
            bas_dia = FundBaseDiamonds,
            lv_dia = forLevel,
            total = FundBaseDiamonds + forLevel,
        };
    }
}
