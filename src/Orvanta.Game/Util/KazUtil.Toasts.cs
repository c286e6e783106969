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

    // Every toast rises alike, so one started later on a lower line never reaches one started before it.
    // A line freed above toasts still rising is not safe yet; the lines start again once all have gone.
    private static int NextToastLine()
    {
        int lowest = -1;
        foreach (var child in Ui.Root.Children)
            if (child.Url == ToastUrl && child.Data is int line)
                lowest = Math.Max(lowest, line);
        int lastThatFits = (int)((Ui.Root.Size.Y / 2 - ToastPitch) / ToastPitch);
        return Math.Min(lowest + 1, lastThatFits);
    }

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
