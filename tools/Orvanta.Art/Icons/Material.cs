/*
 * Maps the material words used in icon recipes to three colours and turns them into SVG paint.
 * Named finds the shared instance for a word; Gradient then writes its three colours as a linear
 * gradient under an id that the caller picks. Trim reads its material through Named, while Plates
 * also blends the colours into gradients of its own.
 */
namespace Orvanta.Art.Icons;

/// <summary>What an icon is made of: its colour in the light, in the middle and in the shade.</summary>
internal sealed record Material(string Light, string Middle, string Dark)
{
    /// <summary>
    /// The keys are matched exactly, case included. Each must stay a single run of word characters,
    /// because Trim's pattern reads the name as \w+ and the error in Named lists the keys with
    /// spaces between them.
    /// </summary>
    private static readonly Dictionary<string, Material> ByName = new()
    {
        ["iron"] = new("#ffffff", "#bccadb", "#66768f"),
        ["steel"] = new("#d5e4f7", "#7f98bd", "#44557c"),
        ["silver"] = new("#ffffff", "#e6ecf7", "#9aa6c8"),
        ["darksteel"] = new("#a3a6c0", "#5f6280", "#383850"),
        ["rust"] = new("#e0a880", "#a8694a", "#684038"),
        ["copper"] = new("#ffc9a8", "#e07a4c", "#96402a"),
        ["bronze"] = new("#ffd9a0", "#d98a45", "#8a4a26"),
        ["gold"] = new("#fff9c4", "#ffc93a", "#c9771a"),
        ["mithril"] = new("#f4fffd", "#9cebe0", "#4a9cb8"),
        ["wood"] = new("#f2cc8c", "#c99152", "#85562e"),
        ["leather"] = new("#dfa56a", "#a9693a", "#6b3d24"),
        ["fur"] = new("#f0e2d0", "#b8a08a", "#75604f"),
        ["linen"] = new("#fff6dc", "#e3cc9a", "#ab8c5c"),
        ["bone"] = new("#ffffff", "#efe4c8", "#b5a27e"),
        ["cream"] = new("#ffffff", "#fff3d6", "#e8cfa0"),
        ["stone"] = new("#dcd8d4", "#9d9794", "#625b60"),
        ["coal"] = new("#8c8690", "#57505c", "#352f3a"),
        ["cloth"] = new("#c9a8ff", "#8a5ce0", "#53329f"),
        ["ruby"] = new("#ffb0a0", "#f0443a", "#a01f30"),
        ["blood"] = new("#f0787a", "#b82238", "#6a1230"),
        ["flame"] = new("#fff08a", "#ff8a24", "#d8321e"),
        ["amber"] = new("#ffe09a", "#f0a232", "#b0601a"),
        ["jade"] = new("#dcffb0", "#62cf5a", "#268050"),
        ["moss"] = new("#c4dc84", "#7a9e42", "#43622e"),
        ["venom"] = new("#f4ff9a", "#a8dc2c", "#4f8f24"),
        ["teal"] = new("#b0fff0", "#2fc4b0", "#1a7480"),
        ["crystal"] = new("#f0ffff", "#6fe0ff", "#3f74e0"),
        ["frost"] = new("#ffffff", "#c4ecff", "#74a8e6"),
        ["sapphire"] = new("#a8d8ff", "#3f8cea", "#264a9f"),
        ["amethyst"] = new("#f3d0ff", "#bb6cf5", "#6f34b8"),
        ["rose"] = new("#ffe0ec", "#ff86b4", "#c4407c"),
        ["shadow"] = new("#a582dc", "#5d3c9c", "#2f1f5c"),
        ["star"] = new("#fff2b8", "#d48cff", "#4a54dc"),
    };

    /// <summary>
    /// An unknown word ends in a FormatException that lists the valid ones, so callers never get
    /// null. For example, "gold" returns the row with #ffc93a in the middle, but "Gold" throws.
    /// </summary>
    public static Material Named(string name) =>
        ByName.GetValueOrDefault(name)
        ?? throw new FormatException($"\"{name}\" is no material. Choose from: {string.Join(' ', ByName.Keys)}.");

    /// <summary>A gradient over the shape that it fills, lit from the upper right.</summary>
    public string Gradient(string id) =>
        $"""
            <linearGradient id="{id}" x1=".8" y1=".04" x2=".25" y2="1">
            <stop stop-color="{Light}"/><stop offset=".45" stop-color="{Middle}"/><stop offset="1" stop-color="{Dark}"/>
            </linearGradient>
            """;
}
