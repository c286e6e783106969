using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Xml.Linq;
using static Orvanta.Art.Figures.Markup;

namespace Orvanta.Art.Figures;

/// <summary>Makes figure_KEY and head_KEY for every recipe in Art/figures/cast, from the parts drawn beside it.</summary>
public sealed class FigureSource : IPictureSource
{
    private const string Package = "Res_list";
    private const float FigureSize = 300;
    private const float HeadSize = 132;

    /// <summary>The hero screen shows figures at nearly one and a half times their size.</summary>
    private const float Density = 2.5f;

    /// <summary>
    /// A land shows its boss at 340 of the stage's 750 rows. On a full-HD screen, a copy at that size decodes in a
    /// fraction of the time that shrinking the hero screen's size takes.
    /// </summary>
    private static readonly float[] BossDensity = [1920f / 1334 * 340 / FigureSize];

    private static readonly Vector2 Feet = new(150, 284);

    private static readonly JsonSerializerOptions CastFormat = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public IEnumerable<Picture> Read(Workspace workspace)
    {
        string folder = Path.Combine(workspace.Art, "figures");
        var parts = new SvgLibrary(Workspace.Files(folder, "*.svg"));
        return from file in Workspace.Files(folder, "*.json")
            from entry in ReadCast(file)
            from picture in Draw(entry.Key, entry.Value, parts, $"{file}({entry.Key})")
            select picture;
    }

    private static Dictionary<string, Recipe> ReadCast(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Recipe>>(File.ReadAllText(file), CastFormat) ?? [];
        }
        catch (JsonException error)
        {
            throw new SourceException(file, error.Message);
        }
    }

    private static Picture[] Draw(string key, Recipe recipe, SvgLibrary parts, string source)
    {
        var creature = Part("creature", recipe.Creature);
        var person = new Person(recipe, parts);
        var crop = recipe.Portrait ?? new Rig(recipe.Build).Portrait;
        var feetInCrop = new Vector2(HeadSize / 2) - new Vector2(crop.X, crop.Y) * crop.Zoom;
        string[] names = recipe.Alias is null ? [$"figure_{key}"] : [$"figure_{key}", recipe.Alias];
        return
        [
            .. names.Select(name =>
                Frame(name, FigureSize, Place(Feet), creature ?? person.Armed()) with
                {
                    AlsoAt = BossDensity,
                }
            ),
            Frame($"head_{key}", HeadSize, Place(feetInCrop, new Vector2(crop.Zoom)), creature ?? person.Unarmed()),
        ];

        Picture Frame(string name, float size, XAttribute placement, XElement drawing)
        {
            var document = new XElement(
                SvgLibrary.Svg + "svg",
                new XAttribute("width", size),
                new XAttribute("height", size),
                Group(placement, Inked(drawing))
            );
            string svg = Palette.Apply(parts.Complete(document, source), recipe.Palette, source);
            return new Picture(Package, name, size, size, svg) { Density = Density };
        }
    }

    /// <summary>Parts are flat shapes: they all inherit their outline from here.</summary>
    private static XElement Inked(XElement drawing) =>
        Group(
            Link("filter", "rim"),
            new XAttribute("stroke", "#2b1a17"),
            new XAttribute("stroke-width", 3),
            new XAttribute("stroke-linejoin", "round"),
            new XAttribute("stroke-linecap", "round"),
            drawing
        );
}
