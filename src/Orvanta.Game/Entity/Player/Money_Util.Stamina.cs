namespace Orvanta.Game;

/// <summary>Stamina (power).</summary>
public sealed partial class Money_Util
{
    /// <summary>What <see cref="AddPower"/> and <see cref="ReducePower"/> return when they refuse.</summary>
    public const int PowerRefused = -1;

    public int GetPower() => GetOne().power;

    public int GetPowerTime() => GetOne().power_time;

    public void SetPowerTime() => Change(wallet => wallet.power_time = KazUtil.GetTime());

    public override void PullStartsToNow() =>
        PullToNow(wallet => wallet.power_time, (wallet, time) => wallet.power_time = time);

    /// <summary>Adds stamina up to the cap. Returns the amount asked for, or the stamina held if that was full.</summary>
    public int AddPower(int p)
    {
        if (p <= 0)
            return PowerRefused;
        int cap = UserSys_Util.get_power_max();
        if (GetPower() >= cap)
            return GetPower();
        ChangeAndShow(wallet => wallet.power = Math.Min(cap, Saturating.Add(wallet.power, p)));
        return p;
    }

    /// <summary>Adds stamina regardless of the cap.</summary>
    public bool AddPowerForce(int p)
    {
        if (p <= 0)
            return false;
        ChangeAndShow(wallet => wallet.power = Saturating.Add(wallet.power, p));
        return true;
    }

    /// <summary>Spends stamina and returns what is left. Telling the player of a shortage is up to the caller.</summary>
    public int ReducePower(int p)
    {
        if (p <= 0 || GetPower() < p)
            return PowerRefused;
        ChangeAndShow(wallet => wallet.power -= p);
        return GetPower();
    }
}
