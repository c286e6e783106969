namespace Orvanta.Engine;

/// <summary>A sound resource.</summary>
public sealed class AudioClip(string path, string file)
{
    private Task<Wave?>? reading;

    public string Path => path;

    /// <summary>The samples, read off the main thread on first use; null when the file is unreadable.</summary>
    internal Task<Wave?> Samples => reading ??= Task.Run(Read);

    /// <summary>Lets the samples go; they are read again when next needed.</summary>
    internal void Forget() => reading = null;

    private Wave? Read()
    {
        try
        {
            return Wave.Read(file);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"{file}: {error.Message}");
            return null;
        }
    }
}
