namespace Orvanta.Content;

/// <summary>
/// Every kind of equipment. In each tier of a position the four pieces serve, in order, the guardian, the critical
/// striker, the afflicter and the mystic, so that each of them finds a whole outfit at every stage.
/// </summary>
public static partial class Armoury
{
    public const int Positions = 6;
    public const int Tiers = 5;

    private static readonly int[] GoldByTier = [20, 80, 200, 400, 700];

    public static IReadOnlyList<EquipmentDesign> All { get; } =
    [
        .. new[] { Weapons(), Clothes(), Helmets(), Shoes(), Gloves(), OffHands() }.SelectMany(
            (pieces, index) => Numbered(index + 1, pieces)
        ),
    ];

    /// <summary>The base of a piece's decomposing reward and upgrade prices.</summary>
    public static int Gold(int tier) => GoldByTier[tier - 1];

    public static EquipmentDesign Get(int position, int tier, int number) =>
        All.Single(piece => (piece.Position, piece.Tier, piece.Number) == (position, tier, number));

    public static EquipmentDesign WithSkill(string skillName) =>
        All.SingleOrDefault(piece => piece.Skill.Name == skillName)
        ?? throw new ArgumentException($"No equipment has the skill {skillName}.", nameof(skillName));

    // Saves hold these ids: add a new piece at the end of its position's list.
    private static IEnumerable<EquipmentDesign> Numbered(int position, Piece[] pieces) =>
        pieces.Select(
            (piece, index) =>
                new EquipmentDesign(
                    position,
                    piece.Tier,
                    Number: pieces.Take(index + 1).Count(other => other.Tier == piece.Tier),
                    piece.SkillId ?? 600_000 + position * 10_000 + index + 1,
                    piece.Name,
                    piece.Skill
                )
        );

    /// <param name="SkillId">Given only for a skill that the battle recognises by its id.</param>
    private sealed record Piece(int Tier, string Name, SkillDesign Skill, int? SkillId = null);
}
