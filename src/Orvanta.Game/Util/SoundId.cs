namespace Orvanta.Game;

/// <summary>The music and the interface sounds. A hero's key is also the id of its voice, and a skill's id of its sound.</summary>
public static class SoundId
{
    public const int MainMusic = 1;
    public const int BattleMusic = 2;
    public const int RuneBrokenDown = 3;
    public const int RunesMerged = 4;
    public const int RuneIn = 5;
    public const int RuneOut = 6;
    public const int Victory = 7;
    public const int Defeat = 8;
    public const int Hired = 9;
    public const int Dismissed = 10;
    public const int LevelUp = 11;
    public const int UpgradeSucceeded = 12;
    public const int UpgradeFailed = 13;
    public const int Decomposed = 14;
    public const int Compose = 15;
    public const int PieceCollected = 16;
    public const int ItemTapped = 17;
    public const int Click = 19;
    public const int ChestOpened = 20;
    public const int ResearchRaised = 21;
    public const int ResearchRefreshed = 22;

    internal const int FirstEffect = 3;
    internal const int LastEffect = 22;
}
