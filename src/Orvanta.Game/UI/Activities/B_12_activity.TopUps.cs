namespace Orvanta.Game;

// The three programmes that reward paying with vouchers.
public sealed partial class B_12_activity
{
    private const int DailyGiftDrop = 20000048;
    private const int FirstAmountDrop = 20000049;
    private const int FirstDayDrop = 20000054;

    private static readonly int[] Amounts = [50, 100, 200, 500, 1000];

    private static IEnumerable<int> Days => Enumerable.Range(1, Fund_Util.DaysPerCycle);

    /// <summary>Whether the gift for any top-up today can be claimed.</summary>
    public static bool is_can_get_2() => Funds.is_get_everyday() == RewardState.Claimable;

    /// <summary>Whether one of the ten top-up days can be claimed.</summary>
    public static bool is_can_get_4() => Days.Any(day => Funds.is_get_day_count(day) == RewardState.Claimable);

    /// <summary>Whether one of today's amounts can be claimed.</summary>
    public static bool is_can_get_5() => Amounts.Any(amount => Funds.is_get_day_money(amount) == RewardState.Claimable);

    /// <summary>Lists reward rows on the page of their state, the claimed ones last.</summary>
    private static void ShowRewards<T>(
        Component node,
        IEnumerable<T> rewards,
        Func<T, int> stateOf,
        Action<Component, T> render
    ) =>
        node.Child<ListView>("ListView")
            .Show(
                [.. rewards.OrderBy(reward => stateOf(reward) == RewardState.Claimed)],
                (Component row, T reward) =>
                {
                    row.SetPage(stateOf(reward));
                    render(row, reward);
                }
            );

    /// <summary>Shows a drop list on a row, and lets its button claim it.</summary>
    private void OfferGoods(Component row, int dropId, Func<int, bool> claim, string toast)
    {
        ShowGoods(row, dropId);
        row.Child("Button")
            .Click.SetSingle(() =>
            {
                if (claim(dropId))
                    Announce(dropId, toast);
                Redraw();
            });
    }

    /// <summary>The gift for any top-up today.</summary>
    private void set_node_2()
    {
        Node(2).SetPage(Funds.is_get_everyday());
        OfferGoods(Node(2), DailyGiftDrop, Funds.get_everyday, "领取每日充值礼包");
    }

    /// <summary>The ten top-up days.</summary>
    private void set_node_4() =>
        ShowRewards(
            Node(4),
            Days,
            Funds.is_get_day_count,
            (row, day) =>
            {
                row.Child<TextField>("text_01").SetVar("day", day);
                row.Child<TextField>("text_02").SetVar("day_00", Funds.DayInCycle).SetVar("day", day);
                OfferGoods(row, FirstDayDrop + day - 1, dropId => Funds.get_day_count(dropId, day), "领取了积天好礼");
            }
        );

    /// <summary>Today's amounts.</summary>
    private void set_node_5()
    {
        ShowRewards(
            Node(3),
            Amounts,
            Funds.is_get_day_money,
            (row, amount) =>
            {
                row.Child<TextField>("text_01").SetVar("num", amount);
                row.Child<TextField>("text_02").SetVar("num_00", Recharge_E_Util.get_day_money()).SetVar("num", amount);
                OfferGoods(
                    row,
                    FirstAmountDrop + Amounts.IndexOf(amount),
                    dropId => Funds.get_day_money(dropId, amount),
                    "领取每日累计充值礼包"
                );
            }
        );
        time_day_update();
    }

    private void time_day_update() =>
        Node(3).Child<TextField>("text_time").SetVar("time_step", KazUtil.time_format_en(KazUtil.GetTomorrow()));
}
