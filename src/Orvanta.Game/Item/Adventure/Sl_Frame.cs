namespace Orvanta.Game;

/// <summary>The window in which the trial tower's reward floors are claimed, once a week each.</summary>
[BoundTo(LayoutUrl)]
public sealed class Sl_Frame : XX_Component
{
    public const string LayoutUrl = "ui://B_14_sl/2_reward";

    private ListView _list = null!;

    /// <summary>The open window, if any.</summary>
    public static Sl_Frame? inst { get; private set; }

    /// <summary>Whether a reward waits to be claimed.</summary>
    public static bool is_red() =>
        Sl_E_Util.get_reward_vec().Exists(floor => Sl_reward.StateOf(floor) == TrialReward.Claimable);

    /// <summary>Lists the reward floors, with those already received last.</summary>
    public void refresh()
    {
        List<Sl_E> floors =
        [
            .. Sl_E_Util.get_reward_vec().OrderBy(floor => Sl_reward.StateOf(floor) == TrialReward.Received),
        ];
        _list.Show(floors, (Sl_reward row, Sl_E floor) => row.set_item(floor));
    }

    protected override void OnConstructed()
    {
        base.OnConstructed();
        inst = this;
        RemovedFromStage += () => inst = null;
        Child("node_di/Button_close").Click.Set(Dispose);
        Child("pic_di").Click.Set(Dispose);
        _list = Child<ListView>("Listview");
        refresh();
    }
}
