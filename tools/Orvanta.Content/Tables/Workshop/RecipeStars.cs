namespace Orvanta.Content;

/// <summary>What a recipe's stars bring. A recipe has as many stars as its tier.</summary>
public static class RecipeStars
{
    public const int FewerMaterials = 6;

    private static readonly int[] FirstStars = [StarBonus.Exp, StarBonus.Time, StarBonus.Gold, FewerMaterials];
    private static readonly int[] QualityPath =
    [
        StarBonus.Quality,
        StarBonus.NeverWhite,
        StarBonus.NeverGreen,
        StarBonus.QualityPlusOne,
    ];
    private static readonly int[] SocketPath =
    [
        StarBonus.Sockets,
        StarBonus.NeverOneSocket,
        StarBonus.NeverTwoSockets,
        StarBonus.SocketPlusOne,
    ];

    /// <summary>The game puts the value, as a percentage, in place of the x.</summary>
    public static IEnumerable<Equ_drawing_star_E> Rows =>
        [
            Row(StarBonus.Exp, "制作经验提高x%", 0.25f),
            Row(StarBonus.Time, "制作时间缩短x%", 0.2f),
            Row(StarBonus.Quality, "高品质的概率提高x%", 0.25f),
            Row(StarBonus.Sockets, "多孔的概率提高x%", 0.25f),
            Row(StarBonus.Gold, "金币消耗减少x%", 0.25f),
            Row(FewerMaterials, "所需材料减少"),
            Row(StarBonus.NeverWhite, "不再做出白色装备"),
            Row(StarBonus.NeverGreen, "做出的装备至少是蓝色"),
            Row(StarBonus.NeverOneSocket, "做出的装备至少有2孔"),
            Row(StarBonus.NeverTwoSockets, "做出的装备至少有3孔"),
            Row(StarBonus.QualityPlusOne, "做出的装备品质提升一级"),
            Row(StarBonus.SocketPlusOne, "做出的装备多一个孔"),
        ];

    /// <summary>The five slots of a recipe: a saving first, then a path toward either quality or sockets.</summary>
    public static (int Bonus, string Value)[] Of(EquipmentDesign piece, Reward[] materials)
    {
        var first = FirstStars[(piece.Position + piece.Number - 2) % FirstStars.Length];
        var firstValue = first == FewerMaterials ? $"{materials[0].Id}_{materials[0].Count / 3}" : "";
        var path = piece.Number % 2 == 1 ? QualityPath : SocketPath;
        return [(first, firstValue), .. path.Select((bonus, index) => (index + 2 <= piece.Tier ? bonus : 0, ""))];
    }

    private static Equ_drawing_star_E Row(int key, string text, float value = 0) =>
        new()
        {
            key = key,
            des = text,
            value = value,
            icon = $"star_{key}",
        };
}
