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

    /// <summary>Readies the layout reader on a spare thread, for a program that is about to show its first screen.</summary>
    public static void WarmUp() => ThreadPool.UnsafeQueueUserWorkItem(_ => Log.Guard(LayoutElement.WarmUp), null);

    internal static void Attach(Stage? running) => stage = running;
}
