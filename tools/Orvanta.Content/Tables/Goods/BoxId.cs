namespace Orvanta.Content;

/// <summary>The goods that open into a drop. The rules know none of them by id; those they do know are in <see cref="GoodsId"/>.</summary>
public static class BoxId
{
    public const int EmberBadge = 11000030;
    public const int BountyPurse = 11000031;
    public const int RunePouch = 11000032;
    public const int RuneCasket = 11000033;
    public const int RuneCoffer = 11000034;
    public const int RecruitNotice = 11000035;
    public const int HeroLetter = 11000036;

    /// <summary>The crate that holds materials from the lands of a tier.</summary>
    public static int Crate(int tier) => 11000040 + tier;
}
