namespace Orvanta.Game;

/// <summary>When each recipe was last started, which orders the making screen's list.</summary>
public sealed class MakingHistory_Util : Entity_Util<MakingHistory>
{
    public static MakingHistory_Util inst => field ??= new();

    public MakingHistory? get(int drawing_id) => datas.Find(row => row.drawing_id == drawing_id);

    public int get_time(int drawing_id) => get(drawing_id)?.time ?? 0;

    /// <summary>Whether nothing has ever been started.</summary>
    public bool empty() => Count() == 0;

    public void add(int drawing_id) =>
        ChangeOrInsert(get(drawing_id), new() { drawing_id = drawing_id }, row => row.time = KazUtil.GetTime());
}
