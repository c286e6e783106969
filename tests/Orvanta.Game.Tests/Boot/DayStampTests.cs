/*
 * Runs one test over a table of things that a player takes or counts within a day or a week. An
 * entry holds its period in days, a lambda that reads the state as a number, and a lambda that
 * takes once more. The test boots at four moments and compares only those numbers, so a new stamp
 * needs a new entry and no new test. The entries keep no state of their own; what one boot hands
 * to the next is what the game has stored.
 */
namespace Orvanta.Game.Tests;

/// <summary>
/// A clock set back across midnight, and then put right, gives each day's and each week's rewards once. The clock
/// goes Monday 00:10, Sunday 23:50, Monday 00:20, with a boot at each; the day, or the week, after frees them again.
/// </summary>
public sealed class DayStampTests : MarketTest
{
    /// <summary>
    /// Ten minutes into a Monday, so that 20 minutes back is Sunday 23:50, in another day and
    /// another week at once. One start thus serves the periods of 1 day and those of 7.
    /// </summary>
    private static readonly DateTime Monday = new(2027, 1, 11, 0, 10, 0);

    private static Sys_Util Counters => Sys_Util.inst;

    public static TheoryData<string> Stamps => [.. Table.Keys];

    // Each read and take is a lambda: a boot makes every manager anew, so none may be bound before it.
    private static Dictionary<string, (int Days, Func<int> Read, Action Take)> Table =>
        new()
        {
            ["sign-in"] = (1, () => B_12_activity.is_can_get_1() ? 0 : 1, () => Sign_Util.inst.SignUp()),
            ["login day"] = (1, () => Counters.GetLoginCount(), () => { }),
            ["shop refreshes"] = (1, () => Counters.GetShopCount(), () => Counters.AddShopCount()),
            ["gold exchanges"] = (1, () => Counters.GetGoldenCount(), () => Counters.AddGoldenCount()),
            ["speed-ups"] = (1, () => Counters.GetGuajiCount(), () => Counters.AddGuajiCount()),
            ["free pieces"] = (1, () => Counters.GetFreeEquCount(), () => Counters.AddFreeEquCount()),
            ["bat"] = (1, () => Counters.GetBatCount(), () => Counters.AddBatCount()),
            ["ads toward welfare"] = (1, () => Counters.GetAdCount(), () => Counters.AddAdCount()),
            ["ads toward their wait"] = (1, () => Counters.GetAdWaitCount(), () => Counters.SetAdWaitCountAndTime()),
            ["online rewards"] = (
                1,
                () => DailyCounter.Read(Counters.GetOnlineRewardTime(), Counters.GetOnlineRewardCount()),
                () => Counters.AddOnlineRewardCount()
            ),
            ["ad welfare tier"] = (
                1,
                () => Ad_fuli_Util.inst.IsReceive(1) ? 1 : 0,
                () =>
                {
                    // The test takes again while the tier still reads as received, and that second
                    // take must then do nothing.
                    if (!Ad_fuli_Util.inst.IsReceive(1))
                        Ad_fuli_Util.inst.Receive(1);
                }
            ),
            ["daily task claim"] = (
                1,
                () =>
                    BagDaily_Util.inst.get(DailyTask.CheckIn) is { is_get: true } row && KazUtil.IsSameDay(row.time)
                        ? 1
                        : 0,
                () => BagDaily_Util.inst.get_reward(DailyTask.CheckIn)
            ),
            ["daily task progress"] = (
                1,
                () => BagDaily_Util.inst.get(DailyTask.Compose)?.num ?? 0,
                () => BagDaily_Util.inst.add(DailyTask.Compose)
            ),
            // Done and claimed on the day set back to, so that the claim is stored on the day of the progress.
            ["daily task finished after the clock went back"] = (
                1,
                () =>
                    BagDaily_Util.inst.get(DailyTask.MakeEquipment) is { } row && KazUtil.IsSameDay(row.time)
                        ? row.num * 10 + (row.is_get ? 1 : 0)
                        : 0,
                () =>
                {
                    // Two are needed to finish and a take adds one. The first take leaves one made
                    // and nothing claimed, read as 10; the second, on the Sunday, makes two and
                    // claims, read as 21.
                    Daily_task_E_Array.Require(DailyTask.MakeEquipment).value = 2;
                    BagDaily_Util.inst.add(DailyTask.MakeEquipment);
                    BagDaily_Util.inst.get_reward(DailyTask.MakeEquipment);
                }
            ),
            ["top-up amount"] = (1, () => Money_Util.inst.GetRechargeMoney(), () => Money_Util.inst.AddRecharge(50)),
            ["top-up gift"] = (
                1,
                () => Fund_Util.inst.is_get_everyday() == RewardState.Claimed ? 1 : 0,
                () =>
                {
                    Money_Util.inst.AddRecharge(6);
                    Fund_Util.inst.get_everyday(TopUpGift);
                }
            ),
            ["top-up amount's reward"] = (
                1,
                () => DayMoneyReward_Util.inst.IsGet(50) ? 1 : 0,
                () =>
                {
                    // The same 50 is topped up, claimed and read; the three must be kept alike.
                    Money_Util.inst.AddRecharge(50);
                    Fund_Util.inst.get_day_money(TopUpGift, 50);
                }
            ),
            ["pack bought today"] = (
                1,
                () => Recharge_Util.inst.GetDayCount(LifeCard),
                () => Recharge_Util.inst.AddCount(LifeCard)
            ),
            ["life card"] = (
                1,
                () => Life_Util.inst.is_get_life(LifeCard) ? 1 : 0,
                () =>
                {
                    Life_Util.inst.Add(LifeCard);
                    Life_Util.inst.get_life(LifeCard);
                }
            ),
            ["weekly exchange"] = (
                7,
                () => Task_02_Exchange_Util.inst.get(Exchange)?.num ?? 0,
                () => Task_02_Exchange_Util.inst.add(Exchange)
            ),
            ["weekly event"] = (7, () => Task_01_Util.get_act(), () => { }),
            ["trial tower"] = (7, () => Sl_E_Util.get_tong(), () => Sl_E_Util.set_tong(Sl_E_Util.get_tong() + 1)),
        };

    private const int TopUpGift = 20000048;

    private static int LifeCard => Recharge_E_Util.get_by_type(PackType.LifeCard)[1].key;

    /// <summary>
    /// The test adds to this offer twice, so it picks one whose num_01 is above two. First throws
    /// if the table has none.
    /// </summary>
    private static int Exchange => Task_02_E_Array.GetDatas().First(offer => offer.num_01 >= 3).key;

    [Theory]
    [MemberData(nameof(Stamps))]
    public void What_was_taken_stays_taken_when_the_clock_goes_back_across_midnight(string stamp)
    {
        // The entry is fetched before the first boot, which works because its lambdas look nothing
        // up until they are called.
        var (days, read, take) = Table[stamp];
        BootAt(Monday);
        take();
        int taken = read();

        BootAt(Monday.AddMinutes(-20));
        // Going back must free nothing: a stamp that merely differs from the clock's day would
        // read as unused here.
        Assert.Equal(taken, read());
        // A count may still rise here, say from 1 to 2, while a reward already claimed stays as it
        // was. The value is therefore read again and the later checks compare with that.
        take();
        int takenAgain = read();

        BootAt(Monday.AddMinutes(10));
        Assert.Equal(takenAgain, read());

        BootAt(Monday.AddDays(days));
        // Only a difference is asked for, not zero, since an entry such as the login day may move
        // on to another value.
        Assert.NotEqual(takenAgain, read());
    }

    /// <summary>
    /// The clock moves only while the game is shut, so the game meets the jump at its boot and not
    /// in a running frame.
    /// </summary>
    private void BootAt(DateTime now)
    {
        Quit();
        Clock.Now = now;
        Boot(tutorial: true);
    }
}
