/*
 * Keeps one row per visitor and finds it by its position in the list, not by its key. Each setter
 * looks the row up through Get and changes a single field through Change, so an order is built up
 * over several calls.
 */
namespace Orvanta.Game;

/// <summary>The stored orders of the two visitors, numbered from 1. <see cref="Buy_equ_E_Util"/> rolls them.</summary>
public sealed class NpcTask_Util : Entity_Util<NpcTask>
{
    public const int VisitorCount = 2;

    public static NpcTask_Util inst => field ??= new();

    /// <summary>
    /// Visitor 1 is datas[0], so the rows must stay in key order. A number without a row gives
    /// null, while the setters require one that has a row.
    /// </summary>
    public NpcTask? Get(int npc) => datas.ElementAtOrDefault(npc - 1);

    public void SetDrawing(int npc, int drawing) => Change(Get(npc)!, order => order.drawing = drawing);

    public void SetColor(int npc, int color) => Change(Get(npc)!, order => order.color = color);

    public void SetReward(int npc, int reward) => Change(Get(npc)!, order => order.reward = reward);

    public void SetAdd(int npc, int add) => Change(Get(npc)!, order => order.add = add);

    public void SetRefreshCount(int npc, int refresh_count) =>
        Change(Get(npc)!, order => order.refresh_count = refresh_count);

    public void SetTime(int npc, int time) => Change(Get(npc)!, order => order.time = time);

    public void SetNextTime(int npc, int next_time) => Change(Get(npc)!, order => order.next_time = next_time);

    /// <summary>The time the visitor left, from which they stay away.</summary>
    public override void PullStartsToNow() => PullToNow(order => order.time, (order, time) => order.time = time);

    /// <summary>
    /// Inserts keys 1 and 2 in ascending order, matching the positions that Get reads.
    /// </summary>
    protected override void InitNewPlayer() =>
        InsertAll([.. Enumerable.Range(1, VisitorCount).Select(npc => new NpcTask { key = npc })]);
}
