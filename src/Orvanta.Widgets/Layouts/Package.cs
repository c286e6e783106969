/*
 * Finds the layouts and pictures of one folder by name. Making a Package reads pictures.json at
 * once if it exists, while the xml files are listed only when LayoutFiles is first asked for.
 * ReadPictures walks the index with one forward-only reader, which goes by ref through the helpers
 * so that each continues where the last one stopped. A helper that reads a value leaves the reader
 * on the last token of that value, and the loops depend on this.
 */
using System.Text.Json;

namespace Orvanta.Widgets;

/// <summary>A folder of layout files and baked pictures. A package with nothing in it needs no folder.</summary>
internal sealed class Package
{
    private readonly string folder;

    public Package(string folder)
    {
        // Set before the index is read, because Files joins this folder to each frame name.
        this.folder = folder;
        string index = Path.Combine(folder, "pictures.json");
        if (File.Exists(index))
            ReadPictures(index);
    }

    /// <summary>Listed when first asked for: a folder of pictures holds hundreds of files and few layouts or none.</summary>
    public Dictionary<string, string> LayoutFiles =>
        field ??= Directory.Exists(folder)
            ? Directory
                .EnumerateFiles(folder, "*.xml")
                .Order(StringComparer.Ordinal)
                .ToDictionary(file => Path.GetFileNameWithoutExtension(file))
            : [];

    public Dictionary<string, Picture> Pictures { get; } = [];

    /// <summary>In one pass over the text, since the first screen waits for the largest index.</summary>
    private void ReadPictures(string index)
    {
        try
        {
            var json = new Utf8JsonReader(File.ReadAllBytes(index));
            Enter(ref json, JsonTokenType.StartObject);
            while (Next(ref json) is JsonTokenType.PropertyName)
            {
                string name = json.GetString()!;
                // A name that occurs twice in the index keeps its last entry.
                Pictures[name] = ReadPicture(ref json);
            }
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException or IOException)
        {
            // Broken syntax, a missing member and a token of the wrong kind, such as "fps": "12",
            // end here as one error that names the index.
            throw new LayoutException(new Origin(index, 0), error.Message);
        }
    }

    /// <summary>
    /// Called with the reader on the picture's name, and returns with it on the closing brace.
    /// Members may come in any order.
    /// </summary>
    private Picture ReadPicture(ref Utf8JsonReader json)
    {
        // Null means not seen yet, so an fps of 0 is accepted while a missing one is an error.
        // Only the smaller copies may be left out.
        float[]? size = null;
        float[]? slice = null;
        float? fps = null;
        List<string>? frames = null;
        List<(SKSizeI, string[])> smaller = [];
        Enter(ref json, JsonTokenType.StartObject);
        while (Next(ref json) is JsonTokenType.PropertyName)
        {
            string member = json.GetString()!;
            // Moves from the member's name to its value, where Numbers, Files and Skip have to
            // start.
            json.Read();
            switch (member)
            {
                case "size":
                    size = Numbers(ref json);
                    break;
                case "slice":
                    slice = Numbers(ref json);
                    break;
                case "fps":
                    fps = json.GetSingle();
                    break;
                case "frames":
                    frames = Files(ref json);
                    break;
                case "smaller":
                    // Expect checks the opening bracket without moving. ReadStored stops on the
                    // closing brace of its copy, so the following Next gives either another copy
                    // or the end of the array.
                    for (Expect(json, JsonTokenType.StartArray); Next(ref json) is not JsonTokenType.EndArray; )
                        smaller.Add(ReadStored(ref json));
                    break;
                default:
                    // Steps over a nested object or array whole, so that its inner names are not
                    // taken for members of the picture.
                    json.Skip();
                    break;
            }
        }
        return new Picture(
            new Vector2(size ?? throw Missing("size")),
            slice ?? throw Missing("slice"),
            fps ?? throw Missing("fps"),
            [.. frames ?? throw Missing("frames")],
            SmallestFirst(smaller)
        );
    }

    /// <summary>One smaller copy of a picture: its size in pixels and its frames.</summary>
    private (SKSizeI, string[]) ReadStored(ref Utf8JsonReader json)
    {
        float[]? size = null;
        List<string>? frames = null;
        Expect(json, JsonTokenType.StartObject);
        while (Next(ref json) is JsonTokenType.PropertyName)
        {
            string member = json.GetString()!;
            json.Read();
            if (member == "size")
                size = Numbers(ref json);
            else if (member == "frames")
                frames = Files(ref json);
            else
                json.Skip();
        }
        // Exactly two numbers pass. Fractions are cut off below, so 63.9 becomes 63.
        if (size is not [var width, var height])
            throw Missing("smaller size");
        return (new SKSizeI((int)width, (int)height), [.. frames ?? throw Missing("smaller frames")]);
    }

    /// <summary>The index lists the smaller copies the largest first. By hand, as a query over pairs is not precompiled.</summary>
    private static (SKSizeI, string[])[] SmallestFirst(List<(SKSizeI, string[])> stored)
    {
        var sizes = new (SKSizeI, string[])[stored.Count];
        // Only turns the order round and compares no sizes: of copies 512, 256 and 128 wide, i = 0
        // takes ^1, the 128.
        for (int i = 0; i < sizes.Length; i++)
            sizes[i] = stored[^(i + 1)];
        return sizes;
    }

    private List<string> Files(ref Utf8JsonReader json)
    {
        var files = new List<string>();
        // Frames keep the order of the index, and PictureFile takes the first of them.
        for (Expect(json, JsonTokenType.StartArray); Next(ref json) is not JsonTokenType.EndArray; )
            files.Add(Path.Combine(folder, json.GetString()!));
        return files;
    }

    private static float[] Numbers(ref Utf8JsonReader json)
    {
        var numbers = new List<float>(4);
        for (Expect(json, JsonTokenType.StartArray); Next(ref json) is not JsonTokenType.EndArray; )
            numbers.Add(json.GetSingle());
        return [.. numbers];
    }

    /// <summary>
    /// The loops over arrays stop only at EndArray, so running out of tokens has to throw.
    /// </summary>
    private static JsonTokenType Next(ref Utf8JsonReader json) =>
        json.Read() ? json.TokenType : throw new InvalidOperationException("the index ends too soon");

    private static void Enter(ref Utf8JsonReader json, JsonTokenType token)
    {
        Next(ref json);
        Expect(json, token);
    }

    /// <summary>
    /// Looks at the current token and does not advance, unlike Enter.
    /// </summary>
    private static void Expect(in Utf8JsonReader json, JsonTokenType token)
    {
        if (json.TokenType != token)
            throw new InvalidOperationException($"{token} was expected, not {json.TokenType}");
    }

    /// <summary>
    /// ReadPictures catches this type and turns it into a LayoutException.
    /// </summary>
    private static KeyNotFoundException Missing(string member) => new($"a picture lacks its {member}");
}
