using System.Text.Json;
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

    /// <summary>
    /// The ids of this week's reward rows in day order, as a JSON array. Text that cannot be read holds nothing of the
    /// player's, since the rewards are paid as they are claimed: it reads as none, and <see cref="Sign_Util"/>
    /// rebuilds it while the save loads.
    /// </summary>
    public string? drop_json
    {
        get;
        set
        {
            if (IsReadable(value))
                field = value;
            else
            {
                Log.Info($"The sign-in week's rewards could not be read and are rebuilt: {value}");
                field = null;
            }
        }
    }

    private static bool IsReadable(string? json)
    {
        try
        {
            // Only a missing cell is left to be filled; empty text is as damaged as "null".
            return json is null || SaveJson.Read<List<int>>(json) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
