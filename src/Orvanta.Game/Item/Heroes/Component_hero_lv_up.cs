/*
 * Spends one level item on a hero chosen from those that get_can_up_lv returns. Show creates the
 * popup and set_item fills the list; a tap there goes through Choose, which holds the pick and
 * enables the button, and Use then pays, raises the hero and closes.
 */
namespace Orvanta.Game;

/// <summary>Picks the hero whom a level item raises to its level cap.</summary>
[BoundTo(LayoutUrl)]
public sealed class Component_hero_lv_up : XX_Component
{
    public const string LayoutUrl = "ui://B_01_bag/Component_hero_lv_up";

    private BagGoods _item = null!;
    private BagHero? _select;

    public static void Show(BagGoods item) => Ui.Root.Add(Ui.Create<Component_hero_lv_up>(LayoutUrl)).set_item(item);

    public void set_item(BagGoods item)
    {
        _item = item;
        Child("icon").Icon = ArtUrl.Of(Goods_E_Array.Require(item.goods_id).icon);
        var heroes = BagHero_Util.inst.get_can_up_lv();
        SetPage(heroes.Count > 0, "candidates");
        var list = Child<ListView>("ListView");
        list.SetVirtual();
        list.Show(heroes, (BagHeroHead head, BagHero hero) => head.set_item(hero));
        // A tap that leaves its row unselected clears the pick, so the button goes dead again.
        list.ItemClick.Set(click => Choose(list.IsSelected(click.Index) ? heroes[click.Index] : null));
    }

    protected override void OnConstructed()
    {
        base.OnConstructed();
        Child("node/Button_close").Click.Set(Dispose);
        Child("Button").Click.Set(Use);
        Choose(null);
    }

    private void Choose(BagHero? hero)
    {
        _select = hero;
        Child("Button").Enabled = hero != null;
    }

    private void Use()
    {
        // The item is taken last among the checks: with no pick nothing is spent, and a failed
        // reduce leaves the hero as it was.
        if (_select is null || !BagGoods_Util.inst.reduce(_item.goods_id))
            return;
        BagHero_Util.inst.up_level_to_max(_select);
        KazUtil.show_msg_tips($"【{Hero_E_Array.Require(_select.hero_id).name}】已升至等级上限");
        BagViews.RedrawGoods();
        Dispose();
    }
}
