namespace Orvanta.Game;

/// <summary>The pinyin names of the best-known <see cref="GoodsId"/> entries, and the granting of goods.</summary>
public static class Goods_E_Util
{
    public const int DIAMOND_ID = GoodsId.Diamond;
    public const int GOLD_ID = GoodsId.Gold;
    public const int YAOSHI_TIE = GoodsId.IronKey;
    public const int YAOSHI_TONG = GoodsId.BronzeKey;
    public const int YAOSHI_YIN = GoodsId.SilverKey;
    public const int YAOSHI_JIN = GoodsId.GoldKey;
    public const int JINGTIE_ID = GoodsId.RefinedIron;
    public const int RESEARCH_EXP_ID = GoodsId.ResearchExp;
    public const int DaiJinJuan_ID = GoodsId.Voucher;

    /// <summary>Grants goods and tells the player what they were.</summary>
    public static void GrantWithToast(int goodsId, int count)
    {
        BagGoods_Util.inst.add(goodsId, count);
        KazUtil.get_msg_tips(Goods_E_Array.Require(goodsId).name, count);
    }
}
