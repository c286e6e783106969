namespace Orvanta.Content;

/// <summary>One kind of equipment, and the skill that it teaches its wearer.</summary>
/// <param name="Number">Its place, from 1, among the pieces of its position and tier.</param>
public sealed record EquipmentDesign(int Position, int Tier, int Number, int SkillId, string Name, SkillDesign Skill)
{
    public const int SkillLevels = 5;

    public int Id => 60_000_000 + Position * 100_000 + Tier * 1_000 + Number;

    public string Icon => $"equ_{Id}";

    public Equipment_E Row() =>
        new()
        {
            key = Id,
            name = Name,
            position = Position,
            vv = Tier,
            equ_icon = Icon,
            skill_icon = SkillRows.Icon(SkillId),
            // A lower weight is likelier to survive a merge, so cheap fodder cannot be used to raise a rare piece safely.
            compose_wt = Tier * Tier,
            skill_id = SkillId,
            gold = Armoury.Gold(Tier),
        };
}
