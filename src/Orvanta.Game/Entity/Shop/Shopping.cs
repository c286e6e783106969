using SQLite;

namespace Orvanta.Game;

/// <summary>One offer on display in the shop, priced either in gold or in diamonds.</summary>
public sealed class Shopping : Entity
{
    /// <summary>The extra attributes of the piece offered; null unless the offer is equipment.</summary>
    public Dictionary<string, int>? add;

    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    public int shop_id { get; set; }
    public int gold { get; set; }
    public int diamond { get; set; }

    /// <summary>Whether it has been bought.</summary>
    public bool buy { get; set; }

    public int color { get; set; } = 1;

    /// <summary>The number of sockets.</summary>
    public int kong { get; set; } = 1;

    public int main { get; set; } = 1;

    /// <summary>The stored form of <see cref="add"/>.</summary>
    public string? addjson
    {
        get => add is null ? null : SaveJson.Write(add);
        set => add = SaveJson.Read<Dictionary<string, int>>(value);
    }

    public int skill_suit { get; set; } = 1;
}
