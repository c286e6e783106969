using System.Text.RegularExpressions;
using Orvanta.Engine;
using Orvanta.Widgets;

namespace Orvanta.Content;

/// <summary>Checks that every layout builds, and that whatever a table, a layout or the code names is there.</summary>
public static partial class AssetCheck
{
    /// <param name="content">A finished content folder, with its pictures baked.</param>
    /// <param name="code">The folder of the game's source files.</param>
    public static IReadOnlyList<string> Run(TableSet tables, string content, string code)
    {
        var scratch = Directory.CreateTempSubdirectory("orvanta-");
        try
        {
            var settings = new Settings()
                .With(EngineOptions.Content, content)
                .With(EngineOptions.DataDir, scratch.FullName);
            using var runtime = new Runtime(settings, new SystemClock(), new SeededRandom(0));
            runtime.Add(new Stage(OrvantaGame.DesignSize, runtime.Resources));
            var findings = new Findings();
            AssetRules.Check(tables, findings);
            return [.. findings.All.Select(finding => finding.ToString()), .. BrokenLayouts(), .. DeadUrls(code)];
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static IEnumerable<string> BrokenLayouts() =>
        Directory
            .GetDirectories(App.Resources.FilePath("UI"))
            .SelectMany(package => Ui.Library.LayoutUrls(Path.GetFileName(package)))
            .Select(BuildFailure)
            .OfType<string>();

    private static string? BuildFailure(string url)
    {
        try
        {
            Ui.Create(url).Dispose();
            return null;
        }
        catch (Exception error)
        {
            return $"{url} does not build: {error.Message}";
        }
    }

    private static IEnumerable<string> DeadUrls(string code) =>
        from file in Directory.GetFiles(code, "*.cs", SearchOption.AllDirectories)
        from line in File.ReadLines(file).Index()
        from match in WholeUrl().Matches(line.Item)
        let url = match.Groups["url"].Success ? match.Groups["url"].Value : ArtUrl.Of(match.Groups["art"].Value)
        where !Ui.Library.HasPicture(url) && !Ui.Library.HasLayout(url)
        where !Ui.Library.Theme.HasStyle(url[Ui.Scheme.Length..])
        select $"{Path.GetRelativePath(code, file)}:{line.Index + 1}: there is no {url}";

    /// <summary>A URL that is written out in full. One that is put together is only found out when it is shown.</summary>
    [GeneratedRegex(
        """
            "(?<url>ui://\w+/\w+)"(?!\s*\+)|ArtUrl\.Of\("(?<art>\w+)"\)
            """
    )]
    private static partial Regex WholeUrl();
}
