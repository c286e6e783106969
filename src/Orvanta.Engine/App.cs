namespace Orvanta.Engine;

/// <summary>The services of the running engine, for code that has no reference to it.</summary>
public static class App
{
    private static Runtime? current;

    public static Runtime Runtime => current ?? throw new InvalidOperationException("No engine is running.");
    public static Settings Settings => Runtime.Settings;
    public static IClock Clock => Runtime.Clock;
    public static FrameTime Time => Runtime.Time;
    public static IRandom Random => Runtime.Random;
    public static Preferences Prefs => Runtime.Prefs;
    public static Resources Resources => Runtime.Resources;
    public static Mixer Audio => Runtime.Audio;
    public static IClipboard Clipboard => Runtime.Clipboard;
    public static PlatformId Platform => Runtime.Platform;

    /// <summary>The folder that keeps the player's files between runs.</summary>
    public static string PersistentDataPath => Runtime.PersistentDataPath;

    internal static void Attach(Runtime? runtime) => current = runtime;
}
