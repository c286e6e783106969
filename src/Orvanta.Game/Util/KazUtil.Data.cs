using System.Globalization;

namespace Orvanta.Game;

// Numbers and lists in the cells of the configuration tables.
public static partial class KazUtil
{
    /// <summary>The number in a cell, where "15%" is 0.15. A blank cell is 0, and so is a bad one, which is logged.</summary>
    public static float float_parse(string? str)
    {
        if (str is not null && string.IsNullOrWhiteSpace(str))
            return 0;

        string? digits = str?.Replace("%", "");
        if (
            float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            && float.IsFinite(value)
        )
            return digits == str ? value : value / 100;

        Log.Info($"float_parse={digits}");
        return 0;
    }

    /// <summary>The one separator of a list cell: a comma before an underscore before a plus sign.</summary>
    public static char get_split_char(string str)
    {
        if (str.Contains(','))
            return ',';
        return str.Contains('+') && !str.Contains('_') ? '+' : '_';
    }

    public static float[] string_split_float(string str) => Array.ConvertAll(SplitCell(str), float_parse);

    /// <exception cref="FormatException">A piece is not an integer.</exception>
    public static int[] string_split_int(string str) => Array.ConvertAll(SplitCell(str), ParseInt);

    public static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Fills the placeholder of a table's format text; "{0:P0}" of 1.5 is "150%". The value is cut to
    /// the seven digits that a float really holds, so 15.000001 reads as 15.
    /// </summary>
    public static string FormatValue(string format, float value) => string.Format(ValueFormat, format, (decimal)value);

    // The invariant culture would put a blank before the percent sign.
    private static readonly NumberFormatInfo ValueFormat = NumberFormatInfo.ReadOnly(
        new NumberFormatInfo { PercentPositivePattern = 1, PercentNegativePattern = 1 }
    );

    private static string[] SplitCell(string cell) =>
        string.IsNullOrWhiteSpace(cell) ? [] : cell.Split(get_split_char(cell));
}
