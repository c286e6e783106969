namespace Orvanta.Services;

/// <summary>The publisher's account login and anti-addiction check. Everything comes back on the main thread.</summary>
public interface IPublisher
{
    void Init(PublisherConfig config);

    /// <summary>Sets who hears each check's <see cref="Verdict"/> code and its message.</summary>
    void SetVerdictCallback(Action<int, string> callback);

    /// <summary>The user who is logged in, or null.</summary>
    Task<PublisherUser?> GetCurrentUser();

    /// <exception cref="PublisherException">The login was refused or cancelled.</exception>
    Task<PublisherUser> Login();

    void StartAntiAddiction(string userId);

    /// <summary>Tells the publisher that play has begun.</summary>
    void EnterGame();
}

/// <summary>How the game introduces itself to the publisher.</summary>
public sealed record PublisherConfig(
    string ClientId,
    string ClientToken,
    string ServerAddress,
    string Region,
    bool ShowsSwitchAccount,
    bool UsesPublisherLogin
);

/// <summary>An account at the publisher.</summary>
public sealed record PublisherUser(string ObjectId, string Nickname, string Avatar);

/// <summary>A failure that the publisher explains in words meant for the player.</summary>
public sealed class PublisherException(int code, string message) : Exception(message)
{
    public const int Cancelled = 80002;

    public int Code => code;
}

/// <summary>The answers of the anti-addiction check.</summary>
public static class Verdict
{
    public const int MayPlay = 500;
    public const int MinorBarred = 1030;
    public const int MinorTimed = 1095;
}
