namespace Orvanta.Services;

/// <summary>The paths that the game server answers, below its base address.</summary>
public static class ServerCommand
{
    public const string Time = "/getSysTime";
    public const string Login = "/login";
    public const string Statistics = "/upload_UserDefault";
    public const string SaveCopy = "/uploadDB";
    public const string Grants = "/cmd_android";
}
