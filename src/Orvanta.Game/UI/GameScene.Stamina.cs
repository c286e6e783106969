namespace Orvanta.Game;

// Stamina comes back with time.
public sealed partial class GameScene
{
    private const int PowerCheckSeconds = 30;

    /// <summary>The seconds that one point of stamina takes.</summary>
    public static int get_power_interval() => 300;

    /// <summary>Adds the stamina that has grown since the stamp. Time spent at the cap earns nothing.</summary>
    public void update_power()
    {
        if (!DataService.IsOpen || !LoadingUI.time_ok)
            return;
        var wallet = Money_Util.inst;
        if (wallet.GetPower() < UserSys_Util.get_power_max())
        {
            int elapsed = KazUtil.Elapsed(wallet.GetPowerTime());
            if (elapsed < get_power_interval())
                return;
            wallet.AddPower(elapsed / get_power_interval());
        }
        wallet.SetPowerTime();
    }
}
