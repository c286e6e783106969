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

    /// <summary>Whether the last time answer lay outside the years that the game clock holds, 1970 to 2038.</summary>
    public static bool IsTimeBeyondClock { get; private set; }

    /// <summary>
    /// Once the clock runs past its last second, every countdown would stand still: the game goes back to the boot
    /// screen, which says why it waits, until a time answer that the clock holds comes.
    /// </summary>
    public static void StopAtClockEnd()
    {
        if (!LoadingUI.time_ok || !KazUtil.HasRunOut)
            return;
        LoadingUI.time_ok = false;
        IsTimeBeyondClock = true;
        Log.Error("The game clock has run past 2038-01-19 03:14:07, the last second that it holds.");
        GameScene.LoadScene<LoadingUI>();
    }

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
        // Under the GM switch the device's clock is what the game clock will hold.
        if (C_GM.Is修改时间())
            wallClock = App.Clock.Now;
        long seconds = (wallClock - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;
        if (seconds is < 0 or > int.MaxValue)
        {
            // Told once: the boot asks again every few seconds, and would be told the same until the clock is put right.
            if (IsTimeBeyondClock)
                throw new ToldException();
            IsTimeBeyondClock = true;
            throw new FormatException($"The game clock cannot hold the time {wallClock:yyyy-MM-dd HH:mm:ss}.");
        }
        IsTimeBeyondClock = false;
        KazUtil.SetTime((int)seconds);
        // An answer after the save was loaded, as in a second boot, may set the clock back too.
        if (DataService.IsOpen)
            KazUtil.PullStartsToNow();
        LoadingUI.time_ok = true;
    }
}
