namespace Orvanta.Widgets;

// A change only marks the way down to it. Before a frame is painted, Prepare follows the marks and reports the
// pixels that each changed widget left and those that it now covers.
public abstract partial class Widget
{
    private bool changed = true;
    private bool holdsChange;

    /// <summary>Pictures in it are drawn nearly white, as for a hit.</summary>
    public bool Flashing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The pixels that it and all it holds covered in the last frame.</summary>
    internal SKRectI Painted { get; private set; }

    private protected virtual Tone OwnTone => Tone.Normal;

    internal bool NeedsPreparing => changed || holdsChange;

    internal void Invalidate()
    {
        changed = true;
        Parent?.MarkHoldsChange();
    }

    internal void Prepare(in PaintContext outer, bool outerChanged)
    {
        if (!outerChanged && !NeedsPreparing)
            return;
        bool reports = changed && !outerChanged;
        bool moved = changed || outerChanged;
        changed = holdsChange = false;

        if (reports)
            outer.Damage.Add(Painted);
        Painted = IsShown && Alpha > 0 ? PrepareContent(Inner(outer), moved) : SKRectI.Empty;
        if (reports)
            outer.Damage.Add(Painted);
    }

    /// <summary>Gives up its pixels when it leaves its parent.</summary>
    internal void Unpaint()
    {
        if (IsOnStage)
            Ui.Stage.Renderer.Damage.Add(Painted);
        Painted = SKRectI.Empty;
        Parent?.MarkHoldsChange();
    }

    /// <summary>Bakes and marks the sprites that it will paint within an area. It runs before any band is painted.</summary>
    internal virtual void Ready(PaintPlan plan, SKRectI area) { }

    /// <summary>
    /// Paints what lies within an area. The canvas is in pixels and already clipped to it. Bands are painted side by
    /// side, so this only reads: the tree, and sprites that are already baked.
    /// </summary>
    internal abstract void Paint(Painter painter, SKRectI area);

    /// <summary>The part of an area that it covers so that nothing under it shows.</summary>
    internal virtual SKRectI Hidden(SKRectI area) => SKRectI.Empty;

    /// <summary>Works out how it will be painted, and returns the pixels that this covers.</summary>
    private protected abstract SKRectI PrepareContent(in PaintContext context, bool moved);

    private void MarkHoldsChange()
    {
        for (var widget = this; widget is { holdsChange: false }; widget = widget.Parent)
            widget.holdsChange = true;
    }

    private PaintContext Inner(in PaintContext outer)
    {
        var tone =
            Flashing ? Tone.Flash
            : Grayed ? Tone.Gray
            : OwnTone;
        return outer with
        {
            Matrix = ToParent() * outer.Matrix,
            Density = outer.Density * Scale,
            Alpha = outer.Alpha * Math.Min(Alpha, 1),
            Tone = tone > outer.Tone ? tone : outer.Tone,
        };
    }
}
