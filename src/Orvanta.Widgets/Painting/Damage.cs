/*
 * Gathers changed rectangles through Add, merging those that are cheaper to paint as one, until
 * MoveTo hands them over clipped and empties the list for the next round.
 */
namespace Orvanta.Widgets;

/// <summary>The pixels to paint again, as a few rectangles.</summary>
internal sealed class Damage
{
    private const int MaxAreas = 24;

    /// <summary>Painting one more rectangle costs about as much as painting this many more pixels.</summary>
    private const int AreaOverhead = 4000;

    private readonly List<SKRectI> areas = [];

    public bool Any => areas.Count > 0;

    public void Add(SKRectI area)
    {
        if (Pixels.IsNone(area))
            return;
        int nearest = -1;
        // With no areas yet, this stays above the overhead, so the first is added and nearest is
        // never used as -1.
        long leastWaste = long.MaxValue;
        for (int i = 0; i < areas.Count; i++)
        {
            // Two 100 by 100 squares 20 apart waste 22000 - 20000 = 2000, so they merge; overlap
            // can make it negative.
            long waste = Pixels.Area(SKRectI.Union(areas[i], area)) - Pixels.Area(areas[i]) - Pixels.Area(area);
            if (waste < leastWaste)
                (nearest, leastWaste) = (i, waste);
        }
        if (leastWaste > AreaOverhead && areas.Count < MaxAreas)
        {
            areas.Add(area);
            return;
        }
        var merged = SKRectI.Union(areas[nearest], area);
        areas.RemoveAt(nearest);
        // The larger rectangle may now be near others, so it is tried again; each round removes
        // one area, so this ends.
        Add(merged);
    }

    public void MoveTo(List<SKRectI> taken, SKRectI bounds)
    {
        foreach (var area in areas)
            if (Pixels.Overlap(area, bounds))
                taken.Add(Pixels.Intersect(area, bounds));
        // Areas wholly outside the bounds are dropped too, not kept for later.
        areas.Clear();
    }
}
