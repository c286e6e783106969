/*
 * Fills three tables: the weighted online rewards of ten brackets, the waits between those
 * rewards, and the timed bats. OnlineRewards sizes the rewards of one bracket from the pace
 * curves, and AddTo numbers them into rows. What a bat carries goes into the drop book, and its
 * row keeps only the drop id that comes back.
 */
namespace Orvanta.Content;

/// <summary>The small gifts of the main screen: the online reward and the flying bat.</summary>
public static class Visits
{
    private const int Brackets = 10;
    private const int GoldMinutes = 30;
    private const int IronMinutes = 120;
    private const int Bats = 6;
    private const int SecondsBetweenBats = 300;

    /// <summary>The wait after each online reward of a day. The last one repeats.</summary>
    private static readonly int[] WaitMinutes = [1, 3, 5, 10, 15, 20, 30, 45, 60, 90, 120, 180];

    public static void AddTo(TableSet tables, DropBook drops)
    {
        for (var bracket = 1; bracket <= Brackets; bracket++)
        {
            // Keys read as bracket, then line: the third reward of bracket 10 is 1003. A bracket
            // has 99 lines before its keys leave its own hundred.
            tables.Add(
                OnlineRewards(bracket)
                    .Select(
                        (reward, line) =>
                            new OnLine_E
                            {
                                key = bracket * 100 + line + 1,
                                lv = bracket,
                                id = reward.Id,
                                num = reward.Count,
                                weight = reward.Weight,
                            }
                    )
            );
        }
        tables.Add(WaitMinutes.Select((minutes, index) => new OnLine_time_E { key = index + 1, time = minutes * 60 }));
        // The first bat has time 0 and the sixth 1500. The weights of the four contents add up to
        // 100.
        tables.Add(
            Enumerable
                .Range(1, Bats)
                .Select(number => new Move_bat_E
                {
                    key = number,
                    time = (number - 1) * SecondsBetweenBats,
                    drop_id = drops.OneOf(
                        DropIds.Bat(number),
                        "蝙蝠的包裹",
                        new(GoodsId.Voucher, 2, 45),
                        new(GoodsId.Voucher, 5, 15),
                        new(GoodsId.Diamond, 15, 25),
                        new(GoodsId.IronKey, 1, 15)
                    ),
                })
        );
    }

    private static Reward[] OnlineRewards(int bracket)
    {
        // Brackets 1 to 10 become ranks 2, 5, 8 and so on to 29 on the pace curves. Integer
        // division below gives brackets 1 and 2 crate 1, and brackets 9 and 10 crate 5.
        var rank = 3 * bracket - 1;
        return
        [
            new(GoodsId.Gold, Pace.GoldPerMinute.Whole(rank, GoldMinutes), 30),
            new(GoodsId.Diamond, 4 + bracket, 20),
            new(GoodsId.RefinedIron, Pace.IronPerMinute.Whole(rank, IronMinutes), 20),
            new(BoxId.Crate((bracket + 1) / 2), 1, 12),
            new(GoodsId.IronKey, 1, 10),
            new(bracket <= Brackets / 2 ? BoxId.RunePouch : BoxId.RuneCasket, 1, 8),
        ];
    }
}
