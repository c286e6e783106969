namespace Orvanta.Game;

/// <summary>The dungeons are numbered from 1, and named for what they pay.</summary>
public static class DungeonType
{
    public const int Count = 4;
    public const int Experience = 1;
    public const int Gold = 2;
    public const int Runes = 3;
    public const int Equipment = 4;
}
