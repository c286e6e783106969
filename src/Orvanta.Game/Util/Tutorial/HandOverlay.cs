namespace Orvanta.Game;

/// <summary>Dims all but one control and lays a hand on it. A tap on the hand clicks the control for the player.</summary>
public sealed class HandOverlay
{
    private const string LayoutUrl = "ui://0_newPlayer/Label_touch";

    /// <summary>The light around the control.</summary>
    private const float Halo = 8;

    /// <summary>How far the hand reaches from its fingertip.</summary>
    private const float HandLength = 116;

    private const float Margin = 14;

    /// <summary>The controller that lifts the shade for a control as large as the screen, so any tap will do.</summary>
    private const string Anywhere = "anywhere";

    private readonly Component view = Ui.Create<Component>(LayoutUrl);
    private readonly TutorialTarget? target;
    private readonly Component hand;
    private readonly Widget bubble;
    private readonly Widget tip;

    private HandOverlay(New_grove step, Action finished)
    {
        target = TutorialTarget.Of(step.id);
        hand = view.Child<Component>("Button");
        bubble = view.Child("node_tip");
        tip = view.Child("text_tip");
        tip.Text = step.des;
        hand.Click.Set(ClickTarget);
        view.Child("pic_anywhere").Click.Set(ClickTarget);
        view.MakeFullScreen();
        Light(hand.Center, hand.Size, anywhere: false);

        void ClickTarget()
        {
            target?.Find()?.SendClick();
            finished();
        }
    }

    public static Component Show(New_grove step, Action finished)
    {
        var overlay = new HandOverlay(step, finished);
        Ui.Root.Add(overlay.view);
        GameScene.inst.StartRoutine(overlay.FollowTarget());
        return overlay.view;
    }

    /// <summary>A screen gets its data after its step is shown, and panels slide in, so the hand keeps looking.</summary>
    private IEnumerable<Task?> FollowTarget()
    {
        while (!view.IsDisposed)
        {
            if (target?.Find() is { } control)
            {
                var part = target.PointedPartOf(control);
                var (from, to) = (part.LocalToRoot(Vector2.Zero), part.LocalToRoot(part.Size));
                var size = FillsScreen(part) ? hand.DesignSize : Vector2.Abs(to - from) + new Vector2(2 * Halo);
                Light((from + to) / 2, size, FillsScreen(control));
            }
            yield return null;
        }
    }

    private bool FillsScreen(Widget widget) => widget.Width >= view.Width && widget.Height >= view.Height;

    private void Light(Vector2 centre, Vector2 size, bool anywhere)
    {
        view.SetPage(anywhere, Anywhere);
        var (from, to) = (Vector2.Round(centre - size / 2), Vector2.Round(centre + size / 2));
        Place(hand, from, to);
        Place(view.Child("shade_top"), Vector2.Zero, new(view.Width, from.Y));
        Place(view.Child("shade_left"), new(0, from.Y), new(from.X, to.Y));
        Place(view.Child("shade_right"), new(to.X, from.Y), new(view.Width, to.Y));
        Place(view.Child("shade_bottom"), new(0, to.Y), view.Size);

        // The hand and the tip keep to the side of the control that has room for them. With nothing dimmed the
        // screen is there to be read, so the tip stands aside.
        float below = Math.Max(to.Y, centre.Y + HandLength) + Margin;
        float above = Math.Min(from.Y, centre.Y - HandLength) - Margin - bubble.Height;
        bool fromAbove = below + bubble.Height + Margin > view.Height;
        hand.SetPage(fromAbove);
        var corner = Vector2.Clamp(
            anywhere
                ? new(to.X + Margin, centre.Y - bubble.Height / 2)
                : new(centre.X - bubble.Width / 2, fromAbove ? above : below),
            new Vector2(Margin),
            view.Size - bubble.Size - new Vector2(Margin)
        );
        corner = Vector2.Round(corner);
        tip.Position += corner - bubble.Position;
        bubble.Position = corner;
    }

    private static void Place(Widget widget, Vector2 from, Vector2 to) =>
        (widget.Position, widget.Size) = (from, Vector2.Max(to - from, Vector2.Zero));
}
