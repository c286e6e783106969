using SQLite;

namespace Orvanta.Game;

/// <summary>A recipe (drawing) that the player owns.</summary>
public sealed class BagDrawing : Entity
{
    [PrimaryKey]
    public int drawing_id { get; set; }

    /// <summary>Proficiency: the crafts counted toward the next star.</summary>
    public int shu_lian_du { get; set; }

    public int star { get; set; }
}
