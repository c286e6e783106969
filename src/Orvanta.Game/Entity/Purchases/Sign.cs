using SQLite;

namespace Orvanta.Game;

/// <summary>The seven-day sign-in.</summary>
public sealed class Sign : Entity
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    /// <summary>The day to be claimed next: 1 to 7, then 8 until a new week is rolled.</summary>
    public int count { get; set; }

    public int time { get; set; }

    /// <summary>The ids of this week's reward rows in day order, as a JSON array.</summary>
    public string? drop_json
    {
        get;
        set
        {
            // Parsed here so that damaged text is found while the save loads, not in the middle of play.
            SaveJson.Read<List<int>>(value);
            field = value;
        }
    }
}
