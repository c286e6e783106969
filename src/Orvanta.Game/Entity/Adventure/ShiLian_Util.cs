namespace Orvanta.Game;

/// <summary>The stored state of the trial tower. <see cref="Sl_E_Util"/> starts it afresh each week.</summary>
public sealed class ShiLian_Util : SingleRow_Util<ShiLian>
{
    public static ShiLian_Util inst => field ??= new();

    public int GetTong() => GetOne().tong;

    public void SetTong(int tong) => Change(trial => trial.tong = tong);

    public int GetTime() => GetOne().time;

    public void SetTime() => Change(trial => trial.time = KazUtil.GetTime());

    public int GetEffect() => GetOne().effect;

    public void SetEffect(int effect) => Change(trial => trial.effect = effect);

    public void ClearEffect() => SetEffect(0);
}
