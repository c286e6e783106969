namespace Orvanta.Game;

/// <summary>The stored levels of each workbench, by its index. Prices and limits are in <see cref="Building_up_E_Util"/>.</summary>
public sealed class TaiLevel_Util : Entity_Util<TaiLevel>
{
    public const int BenchCount = 6;

    public static TaiLevel_Util inst => field ??= new();

    public TaiLevel Get(int at) => datas[at];

    public int GetMas(int at) => Get(at).mas;

    public int GetSkill(int at) => Get(at).skill;

    public int GetTech(int at) => Get(at).tech;

    public void UpdateMas(int at) => Change(Get(at), bench => bench.mas++);

    public void UpdateSkill(int at) => Change(Get(at), bench => bench.skill++);

    public void UpdateTech(int at) => Change(Get(at), bench => bench.tech++);

    protected override void InitNewPlayer() =>
        InsertAll([.. Enumerable.Range(0, BenchCount).Select(_ => new TaiLevel())]);
}
