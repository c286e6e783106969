/*
 * Reads the string fields of every record type by reflection and reports each character for which
 * the font has no glyph; a file that does not load as a font throws instead of giving a finding.
 */
using SkiaSharp;

namespace Orvanta.Content;

/// <summary>A font can draw every character of every text.</summary>
public static class FontRules
{
    public static void Check(TableSet tables, Findings findings, string fontFile)
    {
        using var typeface =
            SKTypeface.FromFile(fontFile) ?? throw new InvalidDataException($"{fontFile} is not a font.");
        using var font = new SKFont(typeface);
        foreach (var record in TableSet.RecordTypes)
        {
            var texts = TableSet.FieldsOf(record).Where(field => field.FieldType == typeof(string));
            foreach (var (row, field) in texts.SelectMany(field => tables.Rows(record).Select(row => (row, field))))
            {
                // Runes, unlike chars, keep a surrogate pair together as one code point. A missing
                // character is reported at each occurrence.
                foreach (var character in ((string)field.GetValue(row)!).EnumerateRunes())
                {
                    if (!System.Text.Rune.IsControl(character) && !font.ContainsGlyph(character.Value))
                        findings.Add(
                            row,
                            field.Name,
                            $"{Path.GetFileName(fontFile)} lacks {character} (U+{character.Value:X4})"
                        );
                }
            }
        }
    }
}
