using System.Text.Json;

namespace Orvanta.Game;

/// <summary>The compact JSON kept in the save's text columns.</summary>
public static class SaveJson
{
    public static string Write<T>(T value) => JsonSerializer.Serialize(value);

    /// <summary>Null for an empty column; text that is not the expected JSON throws.</summary>
    public static T? Read<T>(string? json)
        where T : class => string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize<T>(json);
}
