/*
 * A tier's claim is a time stamp that lapses when the day changes.
 */
namespace Orvanta.Game;

/// <summary>Which ad-welfare tiers have been claimed today.</summary>
public sealed class Ad_fuli_Util : Entity_Util<Ad_fuli>
{
    public static Ad_fuli_Util inst => field ??= new();

    public Ad_fuli? Get(int key) => datas.Find(row => row.key == key);

    public bool IsReceive(int key) => Get(key) is { } row && KazUtil.IsSameDay(row.time);

    /// <summary>
    /// Neither tests IsReceive nor pays anything; a repeat call only restamps the row.
    /// </summary>
    public void Receive(int key) => ChangeOrInsert(Get(key), new() { key = key }, row => row.time = KazUtil.GetTime());
}
