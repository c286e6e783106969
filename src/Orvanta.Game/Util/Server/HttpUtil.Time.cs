using System.Globalization;

namespace Orvanta.Game;

// The network time, which sets the game clock and opens the boot's time gate.
public sealed partial class HttpUtil
{
    private static readonly string[] TimeFormats =
    [
        "yyyy-M-d H:m:s.FFFFFFFK",
        "yyyy/M/d H:m:s.FFFFFFFK",
        "yyyy-M-d'T'H:m:s.FFFFFFFK",
    ];

    private static string? TimeServiceAddress => App.Settings.Get(ServiceOptions.TimeService)?.AbsoluteUri;

    /// <summary>Time requests queued or on their way, so that a wait asks again only once the last ask has ended.</summary>
    private static int timeAsks;

    public static bool IsAskingTime => timeAsks > 0;

    /// <summary>Asks the game server for the time.</summary>
    public static void NetworkTime_1()
    {
        timeAsks++;
        AddRequest(ServerCommand.Time, null, result => SetClock(result.msg));
    }

    /// <summary>Asks the fall-back time service, if there is one.</summary>
    public static void NetworkTime()
    {
        if (TimeServiceAddress is not { } address)
            return;
        timeAsks++;
        AddRequest(address, null, result => SetClock(result.TextOf("sysTime2")));
    }

    private static bool IsTimeAsk(HttpForm request) =>
        request.cmd == ServerCommand.Time || request.cmd == TimeServiceAddress;

    private static void SetClock(string text)
    {
        // The wall clock counts as it is written, whatever zone the text may name.
        const DateTimeStyles AsWritten = DateTimeStyles.AssumeUniversal | DateTimeStyles.AllowWhiteSpaces;
        var wallClock = DateTimeOffset.ParseExact(text, TimeFormats, CultureInfo.InvariantCulture, AsWritten).DateTime;
        int time = KazUtil.GetTime(wallClock);
        if (time is < 0 or int.MaxValue)
            throw new FormatException($"The game clock cannot hold the time {text}.");
        KazUtil.SetTime(time);
        // An answer after the save was loaded, as in a second boot, may set the clock back too.
        if (DataService.IsOpen)
            KazUtil.PullStartsToNow();
        LoadingUI.time_ok = true;
    }
}
