using SkiaSharp;

namespace Orvanta.Game;

/// <summary>The game's shared helpers. This file: the short messages that rise and fade.</summary>
public static partial class KazUtil
{
    private const string ToastUrl = "ui://Common_node/Label_tips";
    private const float ToastPitch = 54;

    /// <summary>Raised with the text of every toast.</summary>
    public static event Action<string>? Toasted;

    public static void show_msg_tips(string msg) => show_msg_tips(msg, new SKColor(255, 255, 255));

    public static void show_msg_tips(string msg, SKColor color)
    {
        Toasted?.Invoke(msg);
        var toast = Ui.Create<Label>(ToastUrl);
        toast.Color = color;
        toast.Text = msg;
        toast.Center = LineCenter(0);
        Ui.Root.Add(toast);
        int line = NextToastLine(RootRect(toast.Children[0]));
        toast.Data = line;
        toast.Center = LineCenter(line);
        toast.GetTransition("show").Play(toast.Dispose);
    }

    // Every toast rises alike, so a newer one never reaches an older one above it. An older one below has risen up to
    // 90 px further, so it must stand at least this many lines lower: three lines less 90 px still leave a plate's height.
    private const int LinesBelowThatRiseClear = 3;

    // How far its "show" transition lifts a toast: at first, and at last.
    private const float RiseFirst = 40;
    private const float RiseLast = 130;

    // A window springs open from a little lower down than where it comes to rest.
    private const float HeadingMargin = 8;

    private static Vector2 LineCenter(int line) => Ui.Root.Size / 2 + new Vector2(0, line * ToastPitch);

    /// <summary>
    /// The highest line that no toast still rising can reach and whose plate, as it rises, crosses no title of what
    /// stands open; when every such line is taken, the oldest toast gives way.
    /// </summary>
    /// <param name="plate">Where the toast's plate stands on the first line.</param>
    private static int NextToastLine(SKRect plate)
    {
        int lastThatFits = Math.Max(0, (int)((Ui.Root.Size.Y / 2 - ToastPitch) / ToastPitch));
        var headings = Headings();
        var open = Enumerable
            .Range(0, lastThatFits + 1)
            .Where(line => !headings.Exists(heading => heading.IntersectsWith(Sweep(plate, line))))
            .DefaultIfEmpty(0)
            .ToList();
        while (true)
        {
            var taken = Ui.Root.Children.Where(IsToast).Select(toast => (int)toast.Data!).ToList();
            foreach (int line in open)
                if (taken.TrueForAll(other => other < line || other >= line + LinesBelowThatRiseClear))
                    return line;
            Ui.Root.Children.First(IsToast).Dispose();
        }
    }

    /// <summary>All that the plate covers as it rises from that line.</summary>
    private static SKRect Sweep(SKRect plate, int line)
    {
        float down = line * ToastPitch;
        return new SKRect(
            plate.Left,
            plate.Top + down - RiseLast - HeadingMargin,
            plate.Right,
            plate.Bottom + down - RiseFirst + HeadingMargin
        );
    }

    private static SKRect RootRect(Widget widget)
    {
        var (from, to) = (widget.LocalToRoot(Vector2.Zero), widget.LocalToRoot(widget.Size));
        return new SKRect(from.X, from.Y, to.X, to.Y);
    }

    /// <summary>
    /// Where the titles of what stands open are: a text named "heading", and the title of a modal window's frame.
    /// </summary>
    private static List<SKRect> Headings()
    {
        List<SKRect> found = [];
        Collect(Ui.Root);
        return found;

        void Collect(Container holder)
        {
            // A window still fading in counts: it is there by the time the toast rises.
            foreach (var child in holder.Children.Where(child => child.IsShown && !IsToast(child)))
            {
                if (
                    child is TextField
                    && (child.Name == "heading" || child is { Name: "title", Parent.Parent: Window })
                )
                    found.Add(RootRect(child));
                else if (child is Container inner)
                    Collect(inner);
            }
        }
    }

    public static bool IsToast(Widget widget) => widget.Url == ToastUrl && widget.Data is int;

    /// <summary>Brings the toasts still showing in front of whatever has been opened since.</summary>
    public static void RaiseToasts()
    {
        foreach (var toast in Ui.Root.Children.Where(child => child.Url == ToastUrl).ToList())
            Ui.Root.Add(toast);
    }

    public static void not_enough_gold_tips() => not_enough_tips("金币");

    public static void not_enough_diamond_tips() => not_enough_tips("钻石");

    public static void not_enough_tips(string name) => show_msg_tips($"[{name}] 不足");

    /// <summary>The text that announces a reward.</summary>
    public static string get_msg(string name, int num) => num <= 0 ? $"获得[{name}]" : $"获得[{name}] * {num}";

    public static string get_gold_msg(int num) => get_msg("金币", num);

    public static string get_diamond_msg(int num) => get_msg("钻石", num);

    public static void get_msg_tips(string name, int num) => show_msg_tips(get_msg(name, num));
}
