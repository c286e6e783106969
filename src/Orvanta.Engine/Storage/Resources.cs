namespace Orvanta.Engine;

/// <summary>The files that ship with the program. A resource's path has no extension: "Data/hero_E".</summary>
public sealed class Resources(string root)
{
    private readonly Dictionary<string, AudioClip?> clips = [];

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The folder of loose data files.</summary>
    public string DataPath => FilePath("Data");

    public string FilePath(string path) => Path.Combine(Root, path);

    /// <summary>The text of a JSON resource, or null when there is none.</summary>
    public string? ReadText(string path)
    {
        string file = FilePath(path + ".json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>A sound, or null when there is none. Its samples are read when it first plays.</summary>
    public AudioClip? LoadAudio(string path)
    {
        if (!clips.TryGetValue(path, out var clip))
        {
            string file = FilePath(path + ".wav");
            clips[path] = clip = File.Exists(file) ? new AudioClip(path, file) : null;
        }
        return clip;
    }
}
