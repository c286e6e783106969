namespace Orvanta.Game;

/// <summary>The level of each research position. The research screen tests prices and limits.</summary>
public sealed class Research_Lv_Util : Entity_Util<Research_Lv>
{
    public static Research_Lv_Util inst => field ??= new();

    public Research_Lv? Get(int pos) => datas.Find(row => row.pos == pos);

    public int GetLv(int pos) => Get(pos)?.lv ?? 0;

    public void UpLv(int pos) => Change(Get(pos)!, row => row.lv++);

    protected override void InitNewPlayer() =>
        InsertAll([.. Enumerable.Range(1, Research_E_Util.MAX_POS).Select(pos => new Research_Lv { pos = pos })]);
}
