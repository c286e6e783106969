namespace Orvanta.Game;

// Granting what was drawn.
public static partial class Drop_index_E_Util
{
    /// <summary>Grants one line. A hero comes once, whatever the line's amount.</summary>
    public static void drop(Drop_index_E drop)
    {
        switch (drop.item_type)
        {
            case DropItemType.Goods:
                BagGoods_Util.inst.add(drop.item_id, drop.num_1);
                break;
            case DropItemType.Hero:
                BagHero_Util.inst.add(drop.item_id);
                break;
            case DropItemType.Rune:
                BagRune_Util.inst.add(drop.item_id, drop.num_1);
                break;
        }
    }
}
