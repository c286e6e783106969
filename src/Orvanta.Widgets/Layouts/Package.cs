using System.Text.Json;

namespace Orvanta.Widgets;

/// <summary>A folder of layout files and baked pictures. A package with nothing in it needs no folder.</summary>
internal sealed class Package
{
    public Package(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (string file in Directory.EnumerateFiles(folder, "*.xml").Order(StringComparer.Ordinal))
            LayoutFiles[Path.GetFileNameWithoutExtension(file)] = file;
        string index = Path.Combine(folder, "pictures.json");
        if (File.Exists(index))
            ReadPictures(folder, index);
    }

    public Dictionary<string, string> LayoutFiles { get; } = [];
    public Dictionary<string, Picture> Pictures { get; } = [];

    private void ReadPictures(string folder, string index)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(index));
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                var picture = entry.Value;
                Pictures[entry.Name] = new Picture(
                    new Vector2(Numbers(picture.GetProperty("size"))),
                    Numbers(picture.GetProperty("slice")),
                    picture.GetProperty("fps").GetSingle(),
                    Files(picture.GetProperty("frames")),
                    [
                        .. picture
                            .GetProperty("smaller")
                            .EnumerateArray()
                            .Select(stored => (Size(stored.GetProperty("size")), Files(stored.GetProperty("frames"))))
                            .Reverse(),
                    ]
                );
            }
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException or IOException)
        {
            throw new LayoutException(new Origin(index, 0), error.Message);
        }

        string[] Files(JsonElement array) =>
            [.. array.EnumerateArray().Select(file => Path.Combine(folder, file.GetString()!))];

        static SKSizeI Size(JsonElement array) => new(array[0].GetInt32(), array[1].GetInt32());

        static float[] Numbers(JsonElement array) => [.. array.EnumerateArray().Select(number => number.GetSingle())];
    }
}
