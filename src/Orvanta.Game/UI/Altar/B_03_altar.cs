namespace Orvanta.Game;

/// <summary>The altar, where keys (yaoshi) open chests. This file: the keys, and what a chest grants.</summary>
public sealed partial class B_03_altar : BaseScene
{
    private const int HelpId = 5;
    private const int MostAtOnce = 10;

    private static readonly int[] _yaoshis = [GoodsId.IronKey, GoodsId.BronzeKey, GoodsId.SilverKey, GoodsId.GoldKey];

    private int _select;
    private ListView _list = null!;

    private int KeysHeld => BagGoods_Util.inst.get_num(_yaoshis[_select]);

    public static bool is_has_yaoshi() => Array.Exists(_yaoshis, key => BagGoods_Util.inst.get_num(key) > 0);

    public override string GetPath() => "ui://B_03_altar/0_altar";

    public override void Start() => continueInit();

    /// <summary>Opens up to that many chests. Everything is granted at once, and revealed afterwards.</summary>
    public void DropNum(int x)
    {
        int key = _yaoshis[_select];
        int count = Math.Min(x, KeysHeld);
        if (count < 1)
            return;
        if (!BagGoods_Util.inst.reduce(key, count))
        {
            KazUtil.show_msg_tips("钥匙不足");
            return;
        }
        KazUtil.play_music(SoundId.ChestOpened);
        refresh_yaoshi();
        refresh_pi();
        for (int i = 0; i < count; i++)
            if (Drop_key_E_Util.drop(key) is { } line && Grant(line) is { } result)
                drops.Enqueue(result);
        BeginReveal();
    }

    /// <summary>
    /// Shows how many chests the batch (pi) button would open. With one key or none it could open no more than the
    /// single button, so it shows its full count, greyed.
    /// </summary>
    public void refresh_pi()
    {
        int batch = KeysHeld >= 2 ? Math.Min(MostAtOnce, KeysHeld) : MostAtOnce;
        GetView().Child<TextField>("Button_pi/title").SetVar("num", batch);
        GetView().SetPage(Math.Min(KeysHeld, 2), "keys");
    }

    public void refresh_yaoshi()
    {
        for (int i = 0; i < _yaoshis.Length; i++)
            KeyButton(i).Child("text").Text = $"x{BagGoods_Util.inst.get_num(_yaoshis[i])}";
    }

    /// <summary>The save row that a line of a chest makes; null when it makes none.</summary>
    private static Entity? Grant(Drop_key_E line) =>
        line.item_group switch
        {
            ChestItemGroup.Recipe => BagDrawing_Util.inst.add(line.item_id),
            ChestItemGroup.Hero => BagHero_Util.inst.add(line.item_id),
            ChestItemGroup.Rune => BagRune_Util.inst.add(line.item_id),
            ChestItemGroup.Equipment => BagEqu_Util.inst.add_color_kong(
                line.item_id,
                Drop_key_E_Util.color(line.group),
                Drop_key_E_Util.kong(line.group)
            ),
            _ => null,
        };

    private void continueInit()
    {
        var screen = GetView();
        _effect = screen.Child<Component>("node_show");
        show_effect(false);
        screen.Child("Button").Click.Set(() => DropNum(1));
        screen.Child("Button_pi").Click.Set(() => DropNum(MostAtOnce));

        _list = screen.Child<ListView>("ListView_box");
        _list.ItemClick.Set(click => ChooseKey(click.Index));
        for (int i = 0; i < _yaoshis.Length; i++)
            KeyButton(i).Child("icon_key").Icon = ArtUrl.Of($"icon_0{i + 1}");
        KazUtil.show_help_2(screen.Child("node_help"), HelpId);
        refresh_yaoshi();
        refresh_pi();
    }

    private Component KeyButton(int index) => _list.Children[index].As<Component>();

    // The list itself turns the view's controller "change".
    private void ChooseKey(int index)
    {
        _select = index;
        _effect.SetPage(index, "show");
        GetView().GetTransition("choose").Play();
        refresh_pi();
    }
}
