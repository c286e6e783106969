namespace Orvanta.Game;

/// <summary>What a skill's id tells of its kind.</summary>
public static class SkillId
{
    public static bool IsTalent(int id) => id is >= 500001 and <= 599999;

    /// <summary>A weapon's or an off-hand's skill.</summary>
    public static bool IsActive(int id) => id is (>= 610001 and <= 619999) or (>= 660001 and <= 699999);

    /// <summary>A passive that no equipment carries, and that therefore has an icon of its own.</summary>
    public static bool IsMonsterPassive(int id) => id > 700000;
}
