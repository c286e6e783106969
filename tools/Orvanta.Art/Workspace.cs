using System.Diagnostics;

namespace Orvanta.Art;

/// <summary>Where the sources lie in the repository.</summary>
public sealed class Workspace(string root)
{
    public string Content => Path.Combine(root, "content");
    public string Packages => Path.Combine(Content, "UI");
    public string Art => Path.Combine(Content, "Art");
    public string NodeModules => Path.Combine(root, "node_modules");
    public string Cache => Path.Combine(root, "artifacts", "pictures");

    public SvgLibrary Library => field ??= new SvgLibrary(Files(Path.Combine(Art, "library"), "*.svg"));

    public string Font(string weight) =>
        Path.Combine(NodeModules, "@expo-google-fonts", "noto-sans-sc", weight, $"NotoSansSC_{weight}.ttf");

    /// <summary>Several programs of one build stage at once: the first bakes, and the others find the work done.</summary>
    public IDisposable TakeTurn()
    {
        string folder = Directory.CreateDirectory(Path.Combine(root, "artifacts")).FullName;
        var patience = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return File.Open(
                    Path.Combine(folder, "bake.lock"),
                    FileMode.OpenOrCreate,
                    FileAccess.Write,
                    FileShare.None
                );
            }
            catch (IOException) when (patience.Elapsed < TimeSpan.FromMinutes(30))
            {
                Thread.Sleep(100);
            }
        }
    }

    /// <summary>The files at any depth under a folder, in a fixed order; none when it is missing.</summary>
    public static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];
}
