namespace Orvanta.Game;

/// <summary>The values of <c>Skill_E.type</c> that an action can cast.</summary>
public static class SkillType
{
    public const int Attack = 2;
    public const int Deputy = 4;
}
