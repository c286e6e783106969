/*
 * Runs the art build from the command line: it gathers pictures from all sources, bakes them in
 * the oven, then lays out the content folder or draws a contact sheet. Both commands go through
 * Bake, which finishes before either output is written. The exit code is 0 on success, 1 for a
 * mistake in a source and 2 for wrong arguments.
 */
using System.Text.RegularExpressions;
using Orvanta.Art;
using Orvanta.Art.Effects;
using Orvanta.Art.Figures;
using Orvanta.Art.Icons;

const string Usage = """
    Run from the repository's root:
      stage DIR                    bake what changed and lay the game's content folder out in DIR
      sheet FILE WIDTH PATTERN     draw the pictures whose "package/name" matches, each WIDTH pixels wide, into a PNG
    """;

IPictureSource[] sources = [new SvgFiles(), new FigureSource(), new IconRecipes(), new EffectClips()];

var workspace = new Workspace(Directory.GetCurrentDirectory());
var oven = new Oven(workspace.Cache);
try
{
    switch (args)
    {
        case ["stage", var target]:
            new ContentStage(workspace, oven, Path.GetFullPath(target)).Write(Bake(""));
            return 0;
        case ["sheet", var file, var width, var pattern]:
            ContactSheet.Write(workspace, oven, Bake(pattern), int.Parse(width), file);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (Exception error) when (error.GetBaseException() is SourceException mistake)
{
    // The oven bakes in parallel, which wraps a failure in an AggregateException; hence the filter
    // looks at the base exception. Other kinds of error pass through.
    Console.Error.WriteLine(mistake.Message);
    return 1;
}

List<Picture> Bake(string pattern)
{
    // An empty pattern matches every picture, which is how stage bakes them all.
    var pictures = sources
        .SelectMany(source => source.Read(workspace))
        .Where(picture => Regex.IsMatch($"{picture.Package}/{picture.Name}", pattern))
        .ToList();
    // Checked after the filter, so a sheet reports only twins that its pattern matches.
    if (
        pictures.GroupBy(picture => $"{picture.Package}/{picture.Name}").FirstOrDefault(same => same.Count() > 1) is
        { } twins
    )
        throw new SourceException(twins.Key, "two sources make this picture");
    // The lock covers just the baking; a program that waited then finds the files there and skips
    // them.
    using (workspace.TakeTurn())
        oven.Bake(pictures);
    return pictures;
}
