namespace Orvanta.Game;

/// <summary>What a visitor pays for an order.</summary>
public static class OrderReward
{
    public const int Gold = 1;
    public const int RefinedIron = 2;
}
