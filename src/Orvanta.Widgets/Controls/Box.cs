/*
 * Draws a filled rectangle, with rounded corners if it has a radius. PrepareContent turns size,
 * radius and colour into the values on screen, and Ready and Paint work from those stored values
 * alone, so it has to run before them.
 */
namespace Orvanta.Widgets;

/// <summary>A rectangle of one colour: a shade, a rule, or, with no colour, a place to tap.</summary>
public sealed class Box : Widget
{
    private SKRect rect;
    private SKColor shownColor;
    private float shownRadius;

    public Box() => Solid = true;

    public override SKColor Color
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    }

    internal override void Ready(PaintPlan plan, SKRectI area)
    {
        if (shownRadius <= 0)
            return;
        // A shown radius of 7.5 gives a corner of 9, so the top 9 and bottom 9 rows are each kept
        // whole.
        var (top, bottom, corner) = ((int)rect.Top, (int)rect.Bottom, (int)MathF.Ceiling(shownRadius) + 1);
        plan.KeepWhole(top, top + corner);
        plan.KeepWhole(bottom - corner, bottom);
    }

    internal override void Paint(Painter painter, SKRectI area) => painter.Fill(rect, shownRadius, shownColor);

    private protected override SKRectI PrepareContent(in PaintContext context, bool moved)
    {
        var box = SKRect.Create(Width, Height);
        // Whole pixels here mean that the casts in Ready lose nothing.
        rect = SKRectI.Round(context.Map(box));
        shownRadius = Radius * context.Density;
        // The cast truncates: an alpha of 1 at half opacity becomes 0, and the box then covers no
        // area.
        shownColor = context.Tone.Apply(Color).WithAlpha((byte)(Color.Alpha * context.Alpha));
        return shownColor.Alpha == 0 ? SKRectI.Empty : context.Cover(box);
    }
}
