/*
 * Turns the JSON text of a table under Data/ into its array of rows. Read fetches the text and
 * passes it to Parse, which deserializes it with the metadata that TableJson holds for the row
 * type. Missing, unopenable or malformed data ends in the FatalException that Unreadable builds,
 * whereas a row type absent from TableJson raises InvalidOperationException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Orvanta.Game;

/// <summary>Reads a table's JSON text. A table that cannot be read ends the game with its name.</summary>
internal static partial class ConfigReader
{
    public static TRow[] Read<TRow>(string name)
        where TRow : ConfigRow
    {
        try
        {
            string text = App.Resources.ReadText($"Data/{name}") ?? throw Unreadable(name, "文件不存在");
            return Parse<TRow>(name, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unreadable(name, "文件无法打开", error);
        }
    }

    /// <summary>Members that a row lacks read as 0 or the empty text; unknown members are ignored.</summary>
    internal static TRow[] Parse<TRow>(string name, string text)
        where TRow : ConfigRow
    {
        var reader =
            TableJson.Default.GetTypeInfo(typeof(TableFile<TRow>)) as JsonTypeInfo<TableFile<TRow>>
            ?? throw new InvalidOperationException($"The table {name} is not listed in {nameof(TableJson)}.");
        TRow[]? rows;
        try
        {
            rows = JsonSerializer.Deserialize(text, reader)?.Rows;
        }
        catch (JsonException error)
        {
            throw Unreadable(name, $"第 {error.LineNumber + 1} 行格式有误（{error.Path}）", error);
        }

        // The serializer accepts a null array, and null elements despite the non-nullable row
        // type, so both are refused here; an empty array passes.
        if (rows is null || rows.Any(row => row is null))
            throw Unreadable(name, "缺少数据行");
        return rows;
    }

    private static FatalException Unreadable(string name, string reason, Exception? cause = null) =>
        new($"无法读取配置表 {name}：{reason}。请重新安装游戏。", cause);

    private sealed record TableFile<TRow>([property: JsonPropertyName("datas")] TRow[]? Rows);
}
