namespace Orvanta.Services;

/// <summary>The messenger's stand-in: with no messenger to open, it hands the player the group's key.</summary>
public sealed class ClipboardMessenger(IClipboard clipboard) : IMessenger
{
    public string? JoinGroup(string key)
    {
        clipboard.Text = key;
        return "已复制加群口令";
    }
}
