namespace Orvanta.Widgets;

/// <summary>What the walk before painting gathers, on the main thread, so that the bands themselves only read.</summary>
internal sealed class PaintPlan(SpriteCache sprites)
{
    private readonly List<(int Top, int Bottom)> whole = [];

    /// <summary>Where the sprites that will be painted are marked used and baked.</summary>
    public SpriteCache Sprites => sprites;

    /// <summary>Rows that no band may start within.</summary>
    public IReadOnlyList<(int Top, int Bottom)> Whole => whole;

    /// <summary>
    /// Keeps the rows of a smoothed curve in one band: a curve clipped across its rows gets slightly different
    /// edge pixels.
    /// </summary>
    public void KeepWhole(int top, int bottom) => whole.Add((top, bottom));

    public void Clear() => whole.Clear();
}
