namespace Orvanta.Game;

/// <summary>The features that open at a player level, by the id of the tutorial step that introduces each.</summary>
public static class Feature
{
    public const int Pub = 2001;
    public const int Handbook = 2010;
    public const int Shop = 2020;
    public const int Achievements = 2030;
    public const int Compose = 2040;
    public const int Dungeons = 2050;
    public const int TrialTower = 2051;
    public const int Research = 2055;
}
