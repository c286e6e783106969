using System.Reflection;
using System.Text.Json.Serialization;

namespace Orvanta.Content;

/// <summary>The rows of every configuration table, held by record class.</summary>
public sealed class TableSet
{
    private readonly Dictionary<Type, List<ConfigRow>> _rows = RecordTypes.ToDictionary(
        record => record,
        _ => new List<ConfigRow>()
    );

    /// <summary>Every record class of the game, so that a table without rows is still written.</summary>
    public static IReadOnlyList<Type> RecordTypes { get; } =
    [
        .. typeof(ConfigRow)
            .Assembly.GetExportedTypes()
            .Where(type => type.IsSubclassOf(typeof(ConfigRow)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    /// <summary>A table's name: that of its record class, with a small first letter.</summary>
    public static string NameOf(Type record) => char.ToLowerInvariant(record.Name[0]) + record.Name[1..];

    /// <summary>A record's fields in a fixed order: its keys, then the inherited fields, then its own.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type record) =>
        record
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.GetCustomAttribute<JsonPropertyOrderAttribute>()?.Order ?? 0)
            .ThenBy(field => field.DeclaringType == record)
            .ThenBy(field => field.MetadataToken);

    /// <summary>Appends rows to their table.</summary>
    public void Add<T>(IEnumerable<T> rows)
        where T : ConfigRow => _rows[typeof(T)].AddRange([.. rows]);

    public IReadOnlyList<T> Rows<T>() => [.. _rows[typeof(T)].Cast<T>()];

    public IReadOnlyList<ConfigRow> Rows(Type record) => _rows[record];
}
