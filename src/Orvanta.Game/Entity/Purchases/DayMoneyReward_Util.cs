namespace Orvanta.Game;

/// <summary>Which of the daily top-up amounts have paid their reward today.</summary>
public sealed class DayMoneyReward_Util : Entity_Util<DayMoneyReward>
{
    public static DayMoneyReward_Util inst => field ??= new();

    public DayMoneyReward? Get(int money) => datas.Find(row => row.money == money);

    public bool IsGet(int money) => Get(money) is { } row && KazUtil.IsSameDay(row.time);

    public void Add(int money) =>
        ChangeOrInsert(Get(money), new() { money = money }, row => row.time = KazUtil.GetTime());
}
