/*
 * Draws one reward as a name, a count, an icon and a frame. Fill builds a whole list of such
 * lines, while the setters draw a single one; they sort an id into diamond, hero, rune, goods or
 * worker, look up its table row and hand the result to Show. Lines for diamonds and goods also get
 * a tap that opens their details.
 */
namespace Orvanta.Game;

/// <summary>One line of a pack's contents or of the reward window.</summary>
[BoundTo(LayoutUrl)]
public sealed class Recharge_Libao_item : Label
{
    public const string LayoutUrl = "ui://Common_node/Label_item";

    /// <summary>Makes a list show drop rows, then diamonds, then a worker or a hero; 0 leaves either out.</summary>
    public static void Fill(ListView list, IEnumerable<Drop_index_E> rows, int diamond, int key)
    {
        list.DisposeChildren();
        foreach (var row in rows)
            list.AddItem<Recharge_Libao_item>(LayoutUrl).set_item(row);
        if (diamond > 0)
            list.AddItem<Recharge_Libao_item>(LayoutUrl).set_diamond(diamond);
        if (key > 0)
            list.AddItem<Recharge_Libao_item>(LayoutUrl).set_item_value(key);
    }

    public void set_item(Drop_index_E row)
    {
        // The order matters: diamonds are caught before any table is read, and a rune id with no
        // row in the rune table falls through to the goods lookup. An id that no table knows
        // leaves the line as the layout made it.
        if (row.item_id == GoodsId.Diamond)
            set_diamond(row.num_1);
        else if (ItemId.IsHero(row.item_id))
            ShowHero(row.item_id, row.num_1);
        else if (ItemId.IsRune(row.item_id) && Rune_E_Array.GetByKey(row.item_id) is { } rune)
            Show(rune.name, row.num_1, rune.icon, rune.lv);
        else if (Goods_E_Array.GetByKey(row.item_id) is { } goods)
        {
            Show(goods.name, row.num_1, goods.icon, goods.colour);
            add_click(new BagGoods(row.item_id, row.num_1));
        }
    }

    public void set_diamond(int n)
    {
        Show("钻石", n, "icon_diamond", KazUtil.COLOR_4_PURPLE);
        add_click(new BagGoods(GoodsId.Diamond, n));
    }

    /// <summary>Shows a worker or a hero.</summary>
    public void set_item_value(int key)
    {
        // A key outside the worker range is taken for a hero and shown with a count of 1.
        if (!ItemId.IsWorker(key))
            ShowHero(key, 1);
        else if (Worker_E_Array.GetByKey(key) is { } worker)
            Show(worker.name, 1, worker.icon, null);
    }

    /// <summary>Makes a tap open the goods' details.</summary>
    public void add_click(BagGoods bg) => Click.Set(() => Component_goods_show.Show(bg, usable: false));

    private void ShowHero(int key, int count)
    {
        if (Hero_E_Array.GetByKey(key) is { } hero)
            Show(hero.name, count, hero.small_icon, hero.vv);
    }

    private void Show(string name, int count, string icon, int? quality)
    {
        Child("text_name").Text = name;
        Child("text_num").Text = $"x{count}";
        Icon = ArtUrl.Of(icon);
        // Workers pass null, which leaves the frame untouched.
        if (quality is { } frame)
            Child("icon_di").Icon = ArtUrl.Frame(frame);
    }
}
