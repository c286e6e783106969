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
        int line = NextToastLine();
        toast.Data = line;
        toast.Center = Ui.Root.Size / 2 + new Vector2(0, line * ToastPitch);
        Ui.Root.Add(toast).GetTransition("show").Play(toast.Dispose);
    }

    // Every toast rises alike, so a newer one never reaches an older one above it. An older one below has risen up to
    // 90 px further, so it must stand at least this many lines lower: three lines less 90 px still leave a plate's height.
    private const int LinesBelowThatRiseClear = 3;

    /// <summary>The highest line that no toast still rising can reach; when there is none, the oldest gives way.</summary>
    private static int NextToastLine()
    {
        int lastThatFits = Math.Max(0, (int)((Ui.Root.Size.Y / 2 - ToastPitch) / ToastPitch));
        while (true)
        {
            var taken = Ui.Root.Children.Where(IsToast).Select(toast => (int)toast.Data!).ToList();
            for (int line = 0; line <= lastThatFits; line++)
                if (taken.TrueForAll(other => other < line || other >= line + LinesBelowThatRiseClear))
                    return line;
            Ui.Root.Children.First(IsToast).Dispose();
        }
    }

    private static bool IsToast(Widget widget) => widget.Url == ToastUrl && widget.Data is int;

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
