namespace Orvanta.Game;

/// <summary>How many packs of each upgrade ladder have been bought.</summary>
public sealed class Libao_Up_Util : Entity_Util<Libao_Up>
{
    public static Libao_Up_Util inst => field ??= new();

    public Libao_Up? Get(int type) => datas.Find(row => row.type == type);

    public int GetLv(int type) => Get(type)?.lv ?? 0;

    public void AddLv(int type) => ChangeOrInsert(Get(type), new() { type = type }, row => row.lv++);
}
