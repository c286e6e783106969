/*
 * Goes through every field of every table row and reports names that lead to no picture or no
 * sound. The row's type and the field's name decide which URL or path a name stands for. The
 * engine must already be running, since its library and resources are asked.
 */
using Orvanta.Engine;
using Orvanta.Widgets;

namespace Orvanta.Content;

/// <summary>Finds the pictures, clips and sounds that tables name and the running engine cannot find.</summary>
internal static class AssetRules
{
    public static void Check(TableSet tables, Findings findings)
    {
        foreach (var record in TableSet.RecordTypes)
        foreach (var field in TableSet.FieldsOf(record))
        foreach (var row in tables.Rows(record))
        {
            // Numbers, nulls and empty strings name nothing and are passed over.
            if (field.GetValue(row) is not string { Length: > 0 } name)
                continue;
            if (PictureUrl(row, field.Name, name) is { } url && !Ui.Library.HasPicture(url))
                findings.Add(row, field.Name, $"there is no {url}");
            if (SoundPath(row, field.Name, name) is { } path && App.Resources.LoadAudio(path) == null)
                findings.Add(row, field.Name, $"there is no {path}");
        }
    }

    /// <summary>
    /// The first matching arm wins, so the tables with their own icon package must come before the
    /// general rule for fields ending in "icon".
    /// </summary>
    private static string? PictureUrl(ConfigRow row, string field, string name) =>
        (row, field) switch
        {
            (Equ_drawing_star_E, "icon") => "ui://B_00_equ_make/" + name,
            (Research_E, "icon") => "ui://B_15_research/" + name,
            (Effect_E, "name") => ArtUrl.Of(name),
            (_, "bg" or "mage") => ArtUrl.Of(name),
            _ => field.EndsWith("icon") ? ArtUrl.Of(name) : null,
        };

    private static string? SoundPath(ConfigRow row, string field, string name) =>
        (row, field) switch
        {
            (Hero_E, "sound") => "music/music_hero/" + name,
            (Skill_E, "sound") => "music/music_skill/" + name,
            _ => null,
        };
}
