using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orvanta.Content;

/// <summary>Turns tables into JSON with one row a line, so that a change of design reads well in a diff.</summary>
public static class TableWriter
{
    private static readonly JsonSerializerOptions ReadableText = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The text of every table's file, by file name.</summary>
    public static IReadOnlyDictionary<string, string> Write(TableSet tables) =>
        TableSet.RecordTypes.ToDictionary(
            record => TableSet.NameOf(record) + ".json",
            record => Table(tables.Rows(record))
        );

    private static string Table(IReadOnlyList<ConfigRow> rows) =>
        rows.Count == 0 ? "{\"datas\":[]}\n" : $"{{\"datas\":[\n{string.Join(",\n", rows.Select(Row))}\n]}}\n";

    private static string Row(ConfigRow row)
    {
        var members = TableSet
            .FieldsOf(row.GetType())
            .Select(field => $"\"{field.Name}\":{Value(field.GetValue(row))}");
        return "{" + string.Join(',', members) + "}";
    }

    private static string Value(object? value) =>
        value is IFormattable number
            ? number.ToString(null, CultureInfo.InvariantCulture)
            : JsonSerializer.Serialize(value, ReadableText);
}
