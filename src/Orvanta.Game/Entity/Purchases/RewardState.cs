namespace Orvanta.Game;

/// <summary>Whether a reward can be claimed. The values are also the pages of a reward row's controller.</summary>
public static class RewardState
{
    public const int Claimable = 0;
    public const int OutOfReach = 1;
    public const int Claimed = 2;

    public static int Of(bool reached, bool claimed)
    {
        if (!reached)
            return OutOfReach;
        return claimed ? Claimed : Claimable;
    }
}
