/*
 * Set arithmetic on pixel rectangles, in which Intersect returns crossed edges for a miss, so its
 * result needs IsNone before it is measured.
 */
namespace Orvanta.Widgets;

/// <summary>Arithmetic on pixel rectangles in which an empty one counts for nothing.</summary>
internal static class Pixels
{
    public static bool IsNone(SKRectI rect) => rect.Right <= rect.Left || rect.Bottom <= rect.Top;

    public static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    public static bool Overlap(SKRectI a, SKRectI b) => !IsNone(Intersect(a, b));

    /// <summary>
    /// Without Overlap, a miss on both axes would pass: 0..10 against 20..30 gives -10 by -10, area
    /// 100. Exactly half is not enough.
    /// </summary>
    public static bool CoversMost(SKRectI part, SKRectI whole) =>
        Overlap(part, whole) && 2 * Area(Intersect(part, whole)) > Area(whole);

    public static SKRectI Intersect(SKRectI a, SKRectI b) =>
        new(Math.Max(a.Left, b.Left), Math.Max(a.Top, b.Top), Math.Min(a.Right, b.Right), Math.Min(a.Bottom, b.Bottom));

    /// <summary>
    /// A plain union with SKRectI.Empty would stretch the result to the origin.
    /// </summary>
    public static SKRectI Union(SKRectI a, SKRectI b) =>
        IsNone(a) ? b
        : IsNone(b) ? a
        : SKRectI.Union(a, b);

    public static SKImageInfo Format(SKSizeI size, bool opaque = false) =>
        new(size.Width, size.Height, SKColorType.Bgra8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
}
