namespace Orvanta.Content.Tests;

/// <summary>The content as the game ships it.</summary>
internal static class Shipped
{
    public static TableSet Tables { get; } = GameTables.Build();

    public static string[] Fonts => Directory.GetFiles(Folder("Fonts"), "*.ttf");

    public static string Content => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The game's code, in the repository that the tests were built in.</summary>
    public static string Code
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Orvanta.slnx")))
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests are outside the repository.");
            return Path.Combine(folder.FullName, "src", "Orvanta.Game");
        }
    }

    public static string Folder(string name) => Path.Combine(Content, name);
}
