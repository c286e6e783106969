namespace Orvanta.Engine;

/// <summary>A setting: "data-dir" in settings.json, ORVANTA_DATA_DIR in the environment, --data-dir on the command line.</summary>
/// <param name="Placeholder">What the help calls its value; empty for a switch.</param>
public abstract record Option(string Name, string Placeholder, string Help)
{
    public static Option<bool> Switch(string name, string help) => new(name, "", help, false, bool.Parse);

    public static Option<string> Text(string name, string help) => new(name, "TEXT", help, "", text => text);

    public static Option<string> Folder(string name, string help, string fallback) =>
        new(name, "DIR", help, fallback, Path.GetFullPath);

    public static Option<int> Number(string name, string help, int fallback) =>
        new(name, "N", help, fallback, int.Parse);

    public static Option<Uri?> Address(string name, string help) =>
        new(name, "URL", help, null, text => text == "" ? null : WebAddress(text));

    internal abstract object? Read(string text);

    private static Uri WebAddress(string text) =>
        new Uri(text) is { Scheme: "http" or "https" } address ? address : throw new FormatException();
}

/// <inheritdoc/>
public sealed record Option<T>(string Name, string Placeholder, string Help, T Default, Func<string, T> Parse)
    : Option(Name, Placeholder, Help)
{
    internal override object? Read(string text) => Parse(text);
}
