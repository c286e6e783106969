/*
 * Keeps at most one child, chosen by the URL in Icon. An empty URL clears it, a layout's URL
 * builds that component, and any other goes to ShowPicture, which fills the box with an Image or a
 * MovieClip.
 */
namespace Orvanta.Widgets;

/// <summary>Shows whatever a URL names: a picture or a clip in its box, or a component at that component's own size.</summary>
public sealed class Loader : Container
{
    public override string? Icon
    {
        get;
        set
        {
            // Setting the same URL again keeps the child, along with any state a component has
            // gathered.
            if (field == value)
                return;
            field = value;
            if (string.IsNullOrEmpty(value))
                DisposeChildren();
            else if (Ui.Library.HasLayout(value))
                Show(Ui.Create(value));
            else
                ShowPicture(value);
        }
    }

    public override SKColor Color
    {
        get;
        set
        {
            // Kept even when no image is shown, for the next one that ShowPicture makes; a
            // component is not tinted.
            field = value;
            (Shown as Image)?.Color = value;
        }
    } = SKColors.White;

    /// <summary>The component that it shows.</summary>
    public Component Content =>
        Shown as Component ?? throw new InvalidOperationException($"{this} shows no component.");

    /// <summary>
    /// These three are read only when ShowPicture makes an image, so set them before Icon.
    /// </summary>
    internal Fit Fit { get; set; }
    internal bool Flipped { get; set; }
    internal float Radius { get; set; }

    private Widget? Shown => children.Count > 0 ? children[0] : null;

    private void ShowPicture(string url)
    {
        // An unknown URL counts as no clip, and the plain Image then logs the error.
        bool isClip = Ui.Library.FindPicture(url)?.Frames.Length > 1;
        // A child of the right kind is reused; going from a clip to a single-frame picture
        // replaces it.
        if (Shown is not Image image || image is MovieClip != isClip)
        {
            image = isClip ? new MovieClip() : new Image();
            (image.Size, image.Anchors, image.Origin) = (Size, (Anchor.Fill, Anchor.Fill), Origin);
            (image.Fit, image.Flipped, image.Radius, image.Color) = (Fit, Flipped, Radius, Color);
            Show(image);
        }
        image.Icon = url;
    }

    private void Show(Widget content)
    {
        DisposeChildren();
        Add(content);
    }
}
