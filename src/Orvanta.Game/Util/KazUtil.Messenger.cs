namespace Orvanta.Game;

/// <summary>The way to the players' group.</summary>
public static partial class KazUtil
{
    private static IMessenger Messenger => field ??= new ClipboardMessenger(App.Clipboard);

    /// <summary>Opens the players' group 1 or 2, which share one key.</summary>
    public static void QQ_Group(int i)
    {
        if (i is not (1 or 2))
            return;
        string key = App.Settings.Get(ServiceOptions.GroupKey);
        if ((key == "" ? "暂无玩家交流群" : Messenger.JoinGroup(key)) is { } message)
            show_msg_tips(message);
    }
}
