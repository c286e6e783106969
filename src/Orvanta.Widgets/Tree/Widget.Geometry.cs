using System.Numerics;

namespace Orvanta.Widgets;

// Where a widget stands, in design pixels.
public abstract partial class Widget
{
    /// <summary>Its top-left corner in its parent.</summary>
    public Vector2 Position
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Size
    {
        get;
        set
        {
            var growth = value - field;
            if (!Change(ref field, value))
                return;
            OnResized(growth);
            Parent?.OnChildExtentChanged(this, growth);
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = new Vector2(value, Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = new Vector2(X, value);
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>Its middle in its parent.</summary>
    public Vector2 Center
    {
        get => Position + Size / 2;
        set => Position = value - Size / 2;
    }

    /// <summary>The point that it scales and turns about, as fractions of its size.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>A lasting scale: what it holds is drawn sharp at this size. Animate <see cref="Zoom"/> instead.</summary>
    public float Scale
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>A passing scale on top of <see cref="Scale"/>, which stretches the pixels that are already drawn.</summary>
    public Vector2 Zoom
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>A passing shift from <see cref="Position"/>, so that an animation never loses a widget's place.</summary>
    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Clockwise, in degrees.</summary>
    public float Rotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How it follows when its parent is resized.</summary>
    public (Anchor X, Anchor Y) Anchors { get; set; }

    public Vector2 LocalToRoot(Vector2 point) => Vector2.Transform(point, ToRoot());

    public Vector2 RootToLocal(Vector2 point) => Untransform(point, ToRoot());

    public void MakeFullScreen() => Size = Ui.Root.Size;

    /// <summary>Moves it to a position in the given scaled time.</summary>
    /// <param name="ambient">
    /// Steps together with the endless transitions, on every second frame: for what drifts about on a screen that is
    /// left alone, whose frames that halves.
    /// </param>
    public void MoveTo(Vector2 position, float seconds, Action? arrived = null, bool ambient = false) =>
        Ui.Stage.Animator.Start(new MoveTween(this, position, seconds, arrived, ambient));

    private protected virtual void OnResized(Vector2 growth) { }

    private static Vector2 Untransform(Vector2 point, Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);

    private Matrix3x2 ToRoot() => Parent == null ? ToParent() : ToParent() * Parent.ToRoot();

    private Matrix3x2 ToParent()
    {
        var shift = Matrix3x2.CreateTranslation(Position + Offset + (Parent?.ChildShift ?? Vector2.Zero));
        if (Scale == 1 && Zoom == Vector2.One && Rotation == 0)
            return shift;
        var pivot = Pivot * Size;
        return Matrix3x2.CreateScale(Zoom * Scale, pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot)
            * shift;
    }
}
