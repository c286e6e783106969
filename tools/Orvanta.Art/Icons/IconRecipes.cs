/*
 * Turns the recipe files into pictures, sharing one painter and its loaded glyphs among them. Each
 * line is parsed, painted, and completed from the workspace's library, with its place in the file
 * carried along for error messages.
 */
using System.Xml.Linq;

namespace Orvanta.Art.Icons;

/// <summary>The icons that the recipe files in content/Art/icons describe, one to a line under a [package] heading.</summary>
public sealed class IconRecipes : IPictureSource
{
    public IEnumerable<Picture> Read(Workspace workspace)
    {
        string folder = Path.Combine(workspace.Art, "icons");
        var painter = new IconPainter(
            new Glyphs(
                Path.Combine(workspace.NodeModules, "@iconify-json", "game-icons", "icons.json"),
                new DrawnGlyphs(Path.Combine(folder, "glyphs.svg"))
            )
        );
        return Workspace.Files(folder, "*.txt").SelectMany(file => Read(file, painter, workspace.Library));
    }

    private static List<Picture> Read(string file, IconPainter painter, SvgLibrary library)
    {
        List<Picture> pictures = [];
        // Starts empty for each file, so a heading holds until the next one but never reaches into
        // another file.
        string? package = null;
        foreach (var (index, text) in File.ReadLines(file).Index())
        {
            // Anything after a # is dropped, and a line left empty is skipped but still counted,
            // so reported numbers match the file.
            string line = text.Split('#')[0].Trim();
            string place = $"{file}({index + 1})";
            if (line is ['[', .. var heading, ']'])
                package = heading;
            else if (line.Length > 0)
                pictures.Add(
                    Paint(
                        package ?? throw new SourceException(place, "a [package] heading must come first"),
                        line,
                        place
                    )
                );
        }
        return pictures;

        Picture Paint(string package, string line, string place)
        {
            try
            {
                var recipe = IconRecipe.Parse(line);
                string svg = library.Complete(XElement.Parse(painter.Paint(recipe)), place);
                return new Picture(package, recipe.Name, recipe.Size, recipe.Size, svg);
            }
            catch (FormatException mistake)
            {
                // Catches mistakes from painting as well as parsing, such as an unknown glyph
                // name.
                throw new SourceException(place, mistake.Message);
            }
        }
    }
}
