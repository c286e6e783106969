namespace Orvanta.Game;

/// <summary>Shows what a won battle, a swept dungeon floor or a collected expedition has paid. It credits nothing itself.</summary>
[BoundTo(LayoutUrl)]
public sealed class Fight_success : XX_Component
{
    public const string LayoutUrl = "ui://A_map/05_fight_success";

    private Guaji? _guaji;
    private Map_E? _map;
    private Fuben_E? _fuben;
    private List<BagHero> _heros = [];
    private int _exp;
    private List<BagGoods>? _gs;
    private List<BagRune>? _rs;
    private List<BagEqu>? _es;
    private int _second;

    public void set_item(
        Guaji? guaji,
        Map_E? map,
        Fuben_E? fuben,
        List<BagHero> bhs,
        int exp,
        List<BagGoods>? gs,
        List<BagRune>? rs,
        List<BagEqu>? es,
        int second
    )
    {
        (_guaji, _map, _fuben) = (guaji, map, fuben);
        (_heros, _exp, _second) = (bhs, exp, second);
        (_gs, _rs, _es) = (gs, rs, es);
        set_info();

        SetPage(_guaji is not null);
        if (_guaji is not null)
            OfferToEnd(_guaji);
        else if (_map is not null)
            GetTransition("show").Play();
        Click.Set(Leave);
        GameScene.inst.StartRoutine(QuietUnderReveals());
    }

    /// <summary>A reveal opened over the panel says how to go on itself, so the panel's own way on waits under it.</summary>
    private IEnumerable<Task?> QuietUnderReveals()
    {
        Widget[] wayOn = [Child("pic_tip"), Child("text_tip"), Child("n12"), Child("n13")];
        while (!IsDisposed)
        {
            bool covered = Ui.Root.Children.Any(child => child is RevealPopup { IsShown: true });
            foreach (var part in wayOn)
                part.Visible = !covered;
            yield return null;
        }
    }

    private void set_info()
    {
        var name = Child<TextField>("text_name");
        if (_map is not null)
            name.SetVar("name", _map.name).SetVar("lv", Map_E_Util.get_lv_name(_map.lv));
        else if (_fuben is not null)
            name.SetVar("name", _fuben.des).SetVar("lv", $"{_fuben.ceng}层");

        Child<ListView>("ListView_heros").Show<BagHero, Component>(_heros, ShowHero);

        var items = Child<ListView>("ListView_items");
        items.Clear();
        if (_gs is not null)
            foreach (var goods in Summed(_gs))
                items.AddItem<BagGoodsItem>(BagGoodsItem.LayoutUrl).set_item(goods);
        _rs?.ForEach(rune => items.AddItem<BagRuneItem>(BagRuneItem.LayoutUrl).set_item(rune));
        _es?.ForEach(piece => items.AddItem<BagEquItem>(BagEquItem.LayoutUrl).set_item(piece));
        Child("text_empty").Visible = items.ItemCount == 0;
        // A tap on a reward asks what it is, and must not also leave.
        items.Click.Set(click =>
        {
            if (click.Target != items)
                click.Stop();
        });
    }

    // A payout may name one kind of goods more than once (a first-clear reward, an event bonus); the player sees it once.
    private static IEnumerable<BagGoods> Summed(List<BagGoods> goods) =>
        goods.GroupBy(row => row.goods_id, (id, rows) => new BagGoods(id, rows.Sum(row => row.num)));

    private void ShowHero(Component cell, BagHero hero)
    {
        var gain = cell.Child("text_exp");
        gain.Visible = _exp > 0;
        gain.Text = $"+{_exp}";
        cell.SetPage(_exp > 0 && hero.level >= Hero_lv_E_Util.get_level_max(hero.color));
        cell.Child<Loader>("icon_hero").Content.As<BagHeroHead>().set_item(hero);
    }

    // Closing the panel also keeps the tap from reaching Leave.
    private void OfferToEnd(Guaji expedition)
    {
        Child<TextField>("text_time").SetVar("time", KazUtil.time_format_en(_second));
        Child("n12").Click.Set(Dispose);
        Child("n13")
            .Click.Set(() =>
            {
                Guaji_Util.inst.over(expedition);
                GameScene.GetCurrScene<A_Map>()?.create_guaji_list();
                Dispose();
            });
    }

    private void Leave()
    {
        if (_map is not null)
            GameScene.LoadScene<A_Map>();
        else if (_fuben is not null)
            B_13_fuben.ReturnFrom(_fuben);
    }
}
