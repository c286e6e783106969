namespace Orvanta.Content.Tests;

/// <summary>The content as the game ships it.</summary>
internal static class Shipped
{
    public static TableSet Tables { get; } = GameTables.Build();

    public static string[] Fonts => Directory.GetFiles(Folder("Fonts"), "*.ttf");

    public static string Folder(string name) => Path.Combine(AppContext.BaseDirectory, "content", name);
}
