namespace Orvanta.Game;

/// <summary>The pinyin names of the best-known entries of <see cref="GoodsId"/>.</summary>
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
}
