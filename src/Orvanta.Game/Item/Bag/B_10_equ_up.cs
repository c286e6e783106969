/*
 * Show builds the panel, gives it a piece, picks the page and lays it over the screen. The two
 * pages share _item: the upgrade page changes its level, the socket page its runes, and both then
 * call Redraw for the panel and refresh_parent for the views below.
 */
namespace Orvanta.Game;

/// <summary>The panel, laid over any screen, in which a piece is upgraded and its sockets are filled.</summary>
[BoundTo(LayoutUrl)]
public sealed partial class B_10_equ_up : XX_Component
{
    public const string LayoutUrl = "ui://B_10_equ_up/0_equ_up";

    private Component _node_up = null!;
    private Component _node_set = null!;
    private Component _bag_rune = null!;
    private BagEqu _item = null!;
    private bool _is_hero;

    public static void Show(BagEqu equ, bool is_hero, bool onSockets)
    {
        var panel = Ui.Create<B_10_equ_up>(LayoutUrl);
        panel.set_item(equ, is_hero);
        // True opens the socket page, false the upgrade page.
        panel.SetPage(onSockets);
        Ui.Root.Add(panel);
    }

    public void set_item(BagEqu equ, bool is_hero)
    {
        (_item, _is_hero) = (equ, is_hero);
        Redraw();
    }

    protected override void OnConstructed()
    {
        base.OnConstructed();
        _node_up = Child<Component>("node_up");
        _node_set = Child<Component>("node_set");
        _bag_rune = Child<Component>("node_rune");
        Child("node_di/Button_close").Click.Set(Close);
        _node_up.Child("Button_up").Click.Set(Upgrade);
        WireSockets();

        var wallet = Money_Util.inst;
        // The wallet is shared and outlives the panel, so the panel listens only while on stage.
        // Left subscribed, a closed panel would be kept alive and redrawn at each change of
        // balance.
        AddedToStage += () => wallet.BalanceChanged += ShowWallet;
        RemovedFromStage += () => wallet.BalanceChanged -= ShowWallet;
        ShowWallet();
    }

    private void ShowWallet() => ResourceBar.Show(Child<ListView>("ListView_res"));

    private void Close()
    {
        // The result of an upgrade is saved before its animation ends, so closing early must still
        // tell it and redraw the views below. It does nothing when no result is waiting.
        AnnounceUpgrade();
        Dispose();
    }

    private void Redraw()
    {
        _node_up.Child<BagEquItem>("Button_equ").set_item(_item);
        _node_set.Child<BagEquItem>("Button_equ").set_item(_item);
        ShowUpgradePage();
        ShowSocketPage();
    }

    /// <summary>Redraws what lies under the panel.</summary>
    private void refresh_parent()
    {
        // The popup refreshes the sheet inside it, so the sheet in Component_equ_msg.inst is
        // addressed directly only when no popup is open.
        BagViews.RedrawPiece(_item);
        if (Component_equ_show.inst is { } popup)
            popup.refresh();
        else
            Component_equ_msg.inst?.refresh();
        GameScene.GetCurrScene<Hero_msg>()?.RefreshEquipment();
    }
}
