namespace Orvanta.Game;

// Stamina comes back with time.
public sealed partial class GameScene
{
    private const int PowerCheckSeconds = 30;

    /// <summary>Real time at the last frame, to tell when the program has been away.</summary>
    private double lastFrameAt;

    /// <summary>The seconds that one point of stamina takes.</summary>
    public static int get_power_interval() => 300;

    /// <summary>
    /// After a sleep the scaled clock moves on by one short step, and the next check would come only half a minute
    /// later, with the bar showing the stamina of before. So a frame that follows time away checks at once.
    /// </summary>
    private void CheckPowerAfterAway()
    {
        bool away = App.Time.Unscaled - lastFrameAt > FrameTime.MaxStep;
        lastFrameAt = App.Time.Unscaled;
        if (away)
            update_power();
    }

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
