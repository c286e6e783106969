namespace Orvanta.Art;

/// <summary>
/// The SVG files in the packages' folders, one picture each. The root's width and height are the design size;
/// data-slice="left top right bottom" and data-density are optional.
/// </summary>
public sealed class SvgFiles : IPictureSource
{
    public IEnumerable<Picture> Read(Workspace workspace) =>
        Workspace.Files(workspace.Packages, "*.svg").Select(file => Read(workspace, file));

    private static Picture Read(Workspace workspace, string file)
    {
        var svg = SvgLibrary.Load(file);
        string package = Path.GetRelativePath(workspace.Packages, file).Split(Path.DirectorySeparatorChar)[0];
        float Size(string name) =>
            (float?)svg.Attribute(name) ?? throw new SourceException(file, $"the root has no {name}");

        var picture = new Picture(
            package,
            Path.GetFileNameWithoutExtension(file),
            Size("width"),
            Size("height"),
            workspace.Library.Complete(svg, file)
        )
        {
            Slice = ((string?)svg.Attribute("data-slice"))?.Split(' ').Select(float.Parse).ToArray(),
        };
        return picture with { Density = (float?)svg.Attribute("data-density") ?? picture.Density };
    }
}
