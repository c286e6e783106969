namespace Orvanta.Game;

/// <summary>Which packs were bought, and how often each day.</summary>
public sealed class Recharge_Util : Entity_Util<Recharge>
{
    public static Recharge_Util inst => field ??= new();

    public Recharge? Get(int key) => datas.Find(row => row.key == key);

    public Recharge? GetSameDay(int key) => datas.Find(row => row.key == key && KazUtil.IsSameDay(row.time));

    /// <summary>Whether the pack was ever bought.</summary>
    public bool IsBuy(int key) => Get(key) is not null;

    public int GetDayCount(int key) => GetSameDay(key)?.count ?? 0;

    public void AddCount(int key) =>
        ChangeOrInsert(
            GetSameDay(key),
            new() { key = key },
            row => (row.time, row.count) = (KazUtil.DayStamp(row.time), row.count + 1)
        );
}
