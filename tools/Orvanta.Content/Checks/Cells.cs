using System.Text.RegularExpressions;

namespace Orvanta.Content;

/// <summary>Reads cells by field name, so that a rule can cover a run of numbered fields and still name the one at fault.</summary>
public static class Cells
{
    /// <summary>The whole numbers in the fields that match a name, in which # stands for a number. A list cell gives each of its items.</summary>
    public static IEnumerable<(string Field, int Value)> Numbers(this ConfigRow row, string name)
    {
        var pattern = $"^{name.Replace("#", @"\d+")}$";
        var fields = TableSet.FieldsOf(row.GetType()).Where(field => Regex.IsMatch(field.Name, pattern)).ToList();
        if (fields.Count == 0)
            throw new ArgumentException($"{row.GetType().Name} has no field {name}.", nameof(name));
        return fields.SelectMany(field => NumbersIn(field.GetValue(row)).Select(value => (field.Name, value)));
    }

    /// <summary>The numbers of a game constant; none when it has no row.</summary>
    public static int[] Constant(this TableSet tables, int key) =>
        [.. tables.Rows<Zzz_game_E>().Where(row => row.key == key).Take(1).SelectMany(row => NumbersIn(row.value))];

    public static HashSet<int> Keys<T>(this TableSet tables)
        where T : ConfigRow => [.. tables.Rows<T>().Select(row => row.key)];

    private static IEnumerable<int> NumbersIn(object? cell) =>
        cell is int number ? [number] : KazUtil.string_split_int((string)cell!);
}
