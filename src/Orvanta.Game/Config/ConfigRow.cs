using System.Text.Json.Serialization;

namespace Orvanta.Game;

/// <summary>A row of a configuration table. Rows are shared, and never changed once loaded.</summary>
public abstract class ConfigRow
{
    [JsonPropertyOrder(-1)]
    public int key;
}
