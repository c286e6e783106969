namespace Orvanta.Game;

/// <summary>The player's badge: the level, and the way to the next level and the next VIP level.</summary>
[BoundTo(LayoutUrl)]
public sealed class MainHead : Button
{
    public const string LayoutUrl = "ui://A_main/Component_player_msg";

    private ProgressBar _lv_bar = null!;
    private Widget _lv_txt = null!;

    /// <summary>Prestige (sheng wang).</summary>
    private ProgressBar _sw_bar = null!;

    /// <summary>The experience gained in this level and the experience that it takes; equal at the top level.</summary>
    public static (int Gained, int Needed) Experience()
    {
        int level = Money_Util.inst.GetLevel();
        if (level < Player_lv_E_Util.get_max_lv())
            return (Money_Util.inst.GetExp(), Player_lv_E_Util.get_exp(level));

        int last = Player_lv_E_Util.get_exp(level - 1);
        return (last, last);
    }

    public void reset_lv()
    {
        var (gained, needed) = Experience();
        _lv_txt.Text = $"{Money_Util.inst.GetLevel()}级";
        _lv_bar.Value = gained * 100.0 / needed;

        string vip = Vip_lv_E_Util.get_vip_name();
        SetPage(vip == "", "no_vip");
        _sw_bar.Child("text").Text = vip;
        _sw_bar.Value = Vip_lv_E_Util.get_next_vip() is { } next
            ? Money_Util.inst.GetPrestige() * 100f / next.prestige
            : 100;
    }

    protected override void OnConstructed()
    {
        _lv_bar = Child<ProgressBar>("ProgressBar_lv");
        _lv_txt = _lv_bar.Child("n2");
        _sw_bar = Child<ProgressBar>("ProgressBar_sw");
    }
}
