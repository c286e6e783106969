/*
 * Numbers the kinds of novice task from 1 to 14, leaving 0, which a row lacking the member reads
 * as, without a meaning here.
 */
namespace Orvanta.Game;

/// <summary>The tests that complete a novice task.</summary>
public static class NoviceTaskType
{
    public const int PlayerLevel = 1;
    public const int Workers = 2;
    public const int Benches = 3;
    public const int EquipmentLevel = 4;
    public const int EquipmentSkillLevel = 5;
    public const int Composes = 6;
    public const int HeroStars = 7;
    public const int Awakenings = 8;
    public const int Suit = 9;
    /// <summary>
    /// The four dungeon tests follow the dungeon's number plus 9: dungeon 3 is 12.
    /// </summary>
    public const int Dungeon1 = 10;
    public const int Dungeon2 = 11;
    public const int Dungeon3 = 12;
    public const int Dungeon4 = 13;
    public const int ResearchLevel = 14;
}
