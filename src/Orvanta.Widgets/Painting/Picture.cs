namespace Orvanta.Widgets;

/// <summary>A baked picture of a package: its design size, its nine-slice borders if any, and the file of each frame.</summary>
/// <param name="smaller">
/// A large picture's frames again at smaller sizes in pixels, the smallest first, which take less work to decode.
/// </param>
internal sealed class Picture(
    Vector2 size,
    float[] slice,
    float framesPerSecond,
    string[] frames,
    (SKSizeI Size, string[] Frames)[]? smaller = null
)
{
    public Vector2 Size => size;
    public float FramesPerSecond => framesPerSecond;
    public string[] Frames => frames;

    /// <summary>The smallest file of a frame that decodes to a size without enlarging.</summary>
    public string FileFor(int frame, SKSizeI size)
    {
        foreach (var stored in smaller ?? [])
            if (size.Width <= stored.Size.Width && size.Height <= stored.Size.Height)
                return stored.Frames[frame];
        return frames[frame];
    }

    public bool IsSliced => slice.Length == 4;

    /// <summary>The borders: left, top, right, bottom.</summary>
    public float[] Slice => slice;

    /// <summary>In a box too small for its borders, they all shrink alike, so that round ends stay round.</summary>
    public float BorderScale(Vector2 box) =>
        Math.Min(1, Math.Min(box.X / (slice[0] + slice[2]), box.Y / (slice[1] + slice[3])));

    public float RightCap(Vector2 box) => IsSliced ? slice[2] * BorderScale(box) : 0;
}
