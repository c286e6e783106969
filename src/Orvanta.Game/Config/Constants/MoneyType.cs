namespace Orvanta.Game;

/// <summary>The currency of a facility's price.</summary>
public static class MoneyType
{
    public const int Gold = 1;
    public const int Diamond = 2;
}
