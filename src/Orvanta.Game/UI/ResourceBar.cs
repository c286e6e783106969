/*
 * Entries are counted from the end, so one routine serves bars of one, two or three. Show wires
 * the buttons and writes the figures once; it must be called again for a changed balance to
 * appear.
 */
namespace Orvanta.Game;

/// <summary>The wallet at the top of a screen: diamonds last, gold before them, and stamina before that.</summary>
internal static class ResourceBar
{
    private static readonly SKColor FullStamina = new(0, 255, 0);

    public static void Show(ListView bar)
    {
        var entries = bar.Children;
        // A bar of any other length is left untouched.
        if (entries.Count is < 1 or > 3)
            return;
        Wire(entries[^1], OpenRecharge).Text = $"{Money_Util.inst.GetDiamond()}";
        if (entries.Count >= 2)
            Wire(entries[^2], KazUtil.show_golden_win).Text = $"{Money_Util.inst.GetGold()}";
        if (entries.Count == 3)
            ShowStamina(Wire(entries[0], BuyStamina));
    }

    /// <summary>
    /// Stamina above the maximum also counts as full.
    /// </summary>
    private static bool IsStaminaFull => Money_Util.inst.GetPower() >= UserSys_Util.get_power_max();

    /// <summary>Gives an entry's button its handler, and returns the entry's figure.</summary>
    private static TextField Wire(Widget entry, Action buy)
    {
        entry.As<Component>().Child("Button").Click.Set(buy);
        return entry.As<Component>().Child<TextField>("text_value");
    }

    private static void ShowStamina(TextField figure)
    {
        figure.SetVar("num", Money_Util.inst.GetPower()).SetVar("max", UserSys_Util.get_power_max());
        // The normal colour is set explicitly, so a bar shown again after stamina was spent loses
        // the green.
        figure.Color = IsStaminaFull ? FullStamina : Ui.Library.Theme.Color("text");
    }

    private static void BuyStamina()
    {
        // Checked at the tap, since stamina may have changed after the bar was drawn.
        if (IsStaminaFull)
            KazUtil.show_msg_tips("体力已满");
        else
            OpenRecharge();
    }

    private static void OpenRecharge()
    {
        // Loading is skipped when the store is already the current scene.
        if (GameScene.GetCurr() is not B_11_recharge)
            GameScene.LoadScene<B_11_recharge>();
    }
}
