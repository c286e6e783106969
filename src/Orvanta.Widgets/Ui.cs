namespace Orvanta.Widgets;

/// <summary>The toolkit's front door: the running stage, its root, and widgets by URL.</summary>
public static class Ui
{
    public const string Scheme = "ui://";

    private static Stage? stage;

    public static Stage Stage => stage ?? throw new InvalidOperationException("No stage is running.");
    public static Root Root => Stage.Root;
    public static Library Library => Stage.Library;

    /// <summary>Builds the component, picture or clip at "ui://package/name".</summary>
    public static Widget Create(string url) => Library.Create(url);

    /// <inheritdoc cref="Create(string)"/>
    public static T Create<T>(string url)
        where T : Widget => Create(url).As<T>();

    internal static void Attach(Stage? running) => stage = running;
}
