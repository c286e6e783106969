namespace Orvanta.Art;

/// <summary>Something to bake: "ui://Package/Name", its size in design pixels, and one SVG document for each frame.</summary>
public sealed record Picture(string Package, string Name, float Width, float Height, params string[] Frames)
{
    /// <summary>Baked pixels for each design pixel.</summary>
    public float Density { get; init; } = 2;

    /// <summary>The left, top, right and bottom borders that keep their size when the picture is stretched.</summary>
    public float[]? Slice { get; init; }

    public float FramesPerSecond { get; init; } = 24;

    /// <summary>More densities to store it at, for a screen that shows it at a size of its own.</summary>
    public float[] AlsoAt { get; init; } = [];
}

/// <summary>A way of making pictures from hand-written sources.</summary>
public interface IPictureSource
{
    IEnumerable<Picture> Read(Workspace workspace);
}
