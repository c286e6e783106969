namespace Orvanta.Game;

/// <summary>The goods that the rules name.</summary>
public static class GoodsId
{
    // Credited to the wallet, never kept in the bag.
    public const int Diamond = 10000000;
    public const int Gold = 10000001;
    public const int Stamina = 10000002;
    public const int PlayerExp = 10000003;
    public const int Prestige = 10000004;

    public const int IronKey = 11000001;
    public const int BronzeKey = 11000002;
    public const int SilverKey = 11000003;
    public const int GoldKey = 11000004;
    public const int RefinedIron = 11000006;
    public const int HeroLevelItem = 11000010;
    public const int StaminaItem = 11000016;
    public const int ResearchExp = 11000018;

    // One of each piece merges into the whole map.
    public const int MapPiece1 = 11000019;
    public const int MapPiece2 = 11000020;
    public const int MapPiece3 = 11000021;
    public const int MapPiece4 = 11000022;
    public const int TreasureMap = 11000023;

    public const int CrystalOre = 11000024;
    public const int Voucher = 11000027;

    /// <summary>Goods from this id up are the workshop's materials.</summary>
    public const int FirstMaterial = 11901001;
}
