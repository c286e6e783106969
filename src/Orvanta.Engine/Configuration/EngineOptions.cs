/*
 * Declares the engine's own options as typed keys, which Settings.Get looks up and SettingsReader
 * matches by name.
 */
namespace Orvanta.Engine;

/// <summary>The settings that the engine itself reads.</summary>
public static class EngineOptions
{
    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; without it the result
    /// would be empty and the default would become relative to the working directory.
    /// </summary>
    public static readonly Option<string> DataDir = Option.Folder(
        "data-dir",
        "where the save and the preferences are kept",
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Orvanta"
        )
    );

    public static readonly Option<string> Content = Option.Folder(
        "content",
        "the tables, layouts, pictures and sounds",
        Path.Combine(AppContext.BaseDirectory, "content")
    );

    public static readonly Option<bool> Developer = Option.Switch("developer", "follow the Windows player's rules");

    public static readonly Option<bool> Verbose = Option.Switch("verbose", "print plain log lines as well as errors");

    /// <summary>
    /// Must stay below the options: static fields are initialised from top to bottom.
    /// </summary>
    public static readonly Option[] All = [DataDir, Content, Developer, Verbose];
}
