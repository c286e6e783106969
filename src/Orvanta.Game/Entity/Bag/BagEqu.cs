using SQLite;

namespace Orvanta.Game;

/// <summary>One piece of equipment, in the bag or worn by a hero.</summary>
public sealed class BagEqu : Entity
{
    /// <summary>The extra attributes in the order drawn: attribute id, as text, to its level.</summary>
    public Dictionary<string, int> add = [];

    /// <summary>The sockets (kong) in order: the rune fitted, or 0 when empty.</summary>
    public List<int> kongs = [];

    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    public int equ_id { get; set; }

    /// <summary>Quality, 1 to 6.</summary>
    public int color { get; set; }

    public int skill_suit { get; set; }

    /// <summary>The main attribute.</summary>
    public int main { get; set; }

    /// <summary>The stored form of <see cref="add"/>.</summary>
    public string addjson
    {
        get => SaveJson.Write(add);
        set => add = SaveJson.Read<Dictionary<string, int>>(value) ?? [];
    }

    /// <summary>The upgrade level.</summary>
    public int level { get; set; }

    /// <summary>The stored form of <see cref="kongs"/>.</summary>
    public string kongsjson
    {
        get => SaveJson.Write(kongs);
        set => kongs = SaveJson.Read<List<int>>(value) ?? [];
    }

    public int skill_lv { get; set; } = 1;

    /// <summary>The <see cref="BagHero.id"/> of the wearer; 0 while in the bag.</summary>
    public int hero_id { get; set; }

    public bool is_lock { get; set; }

    /// <summary>An unsaved copy that shares <see cref="add"/> and <see cref="kongs"/> with this piece.</summary>
    public BagEqu Clone() => (BagEqu)MemberwiseClone();
}
