namespace Orvanta.Game;

/// <summary>Changes what a hero wears: the piece in a slot stands beside one picked from the bag.</summary>
[BoundTo(LayoutUrl)]
public sealed class Component_changge_equ : XX_Component
{
    public const string LayoutUrl = "ui://B_02_hero/Component_changge_equ";

    private const string OpenOnWorn = "show_01";
    private const string PickBesideWorn = "show_02";
    private const string WornLeaves = "show_04";
    private const string OpenOnEmpty = "show_05";
    private const string PickBesideEmpty = "show_06";
    private const string PickGivesWayToWorn = "show_07";
    private const string WornLeavesPick = "show_08";
    private const string WornArrives = "show_09";
    private const string BothLeave = "show_10";
    private const string PickDecomposed = "show_11";

    private BagEqu? _hero_item;
    private BagEqu? _bag_item;
    private Component_add_equ _bag = null!;

    /// <summary>The panel that is open.</summary>
    public static Component_changge_equ? inst { get; private set; }

    public void set_pos(int pos) => _bag.set_pos(pos);

    public void c_init()
    {
        play_enter();
        create_equ_list();
    }

    /// <summary>Shows the piece worn in the slot, or that there is none.</summary>
    public void set_hero_item(BagEqu? item)
    {
        _hero_item = item;
        SetPage(item != null, "worn");
        if (item != null)
            Child<Component_equ_msg>("node_msg_02").set_item(item, true);
    }

    /// <summary>Shows the piece picked from the bag, or that there is none.</summary>
    public void set_bag_item(BagEqu? item)
    {
        _bag_item = item;
        _bag.Highlight(item);
        SetPage(item != null, "picked");
        if (item != null)
            Child<Component_equ_msg>("node_msg_01").set_item(item, false);
    }

    /// <summary>The picked piece was decomposed (fenjie), so it can no longer be put on.</summary>
    public void play_fenjie()
    {
        set_bag_item(null);
        Play(PickDecomposed);
    }

    protected override void OnConstructed()
    {
        base.OnConstructed();
        inst = this;
        RemovedFromStage += () => inst = null;
        _bag = Child<Component_add_equ>("node_bag_equ");
        _bag.add_close_click(Dispose);
        Child("pic_di").Click.Set(Dispose);
        Child("Button_change").Click.Set(PutOn);
        Child("Button_down").Click.Set(TakeOff);

        // A worn piece cannot be decomposed.
        Child("node_msg_02/n27").Visible = false;
    }

    private void create_equ_list()
    {
        // A swap must not move the row under the player's next tap.
        _bag.keep_places();
        _bag.c_init(true);
        _bag.add_item_click(Pick);
        _bag.add_pos_click(ChoosePosition);
    }

    private void Pick(ClickEvent click)
    {
        play_select_bagequ();
        set_bag_item(click.Item.As<BagEquItem>().get_item());
    }

    private void ChoosePosition(ClickEvent click)
    {
        if (GameScene.GetCurrScene<Hero_msg>() is not { } screen)
            return;
        bool wasWorn = _hero_item != null;
        set_hero_item(BagHero_Util.inst.get_equ(screen.GetItem(), click.Index + 1));
        play_select_pos(wasWorn);
        set_bag_item(null);
    }

    private void PutOn()
    {
        if (
            GameScene.GetCurrScene<Hero_msg>() is not { } screen
            || !BagHero_Util.inst.install(screen.GetItem(), _bag_item)
        )
            return;
        Play(PickGivesWayToWorn);
        set_hero_item(_bag_item);
        set_bag_item(null);
        screen.RefreshEquipment();
        _bag.refresh_list();
    }

    private void TakeOff()
    {
        if (GameScene.GetCurrScene<Hero_msg>() is not { } screen || !BagEqu_Util.inst.uninstall(_hero_item))
            return;
        play_uninstall();
        set_hero_item(null);
        screen.RefreshEquipment();
        _bag.refresh_list();
    }

    private void play_enter() => PlayBySlot(OpenOnWorn, OpenOnEmpty);

    private void play_select_bagequ() => PlayBySlot(PickBesideWorn, PickBesideEmpty);

    private void play_uninstall() => Play(_bag_item != null ? WornLeavesPick : WornLeaves);

    private void play_select_pos(bool old)
    {
        if (_hero_item != null)
            Play(_bag_item != null ? PickGivesWayToWorn : WornArrives);
        else if (_bag_item != null)
            Play(BothLeave);
        else if (old)
            Play(WornLeaves);
    }

    /// <summary>The tutorial fills an empty slot, and points again once everything has come to rest.</summary>
    private void PlayBySlot(string whenWorn, string whenEmpty)
    {
        if (_hero_item != null)
            Play(whenWorn);
        else
            GetTransition(whenEmpty).Play(() => NewPlayer_Util.doing_new(false));
    }

    private void Play(string transition) => GetTransition(transition).Play();
}
