namespace Orvanta.Services;

/// <summary>The publisher's stand-in: it logs a local player in, and answers every check with one verdict.</summary>
public sealed class LocalPublisher(int verdict) : IPublisher
{
    private Action<int, string>? callback;
    private PublisherUser? user;

    public void Init(PublisherConfig config) { }

    public void SetVerdictCallback(Action<int, string> callback) => this.callback = callback;

    public Task<PublisherUser?> GetCurrentUser() => Task.FromResult(user);

    public Task<PublisherUser> Login() => Task.FromResult(user = new PublisherUser("local", "本机玩家", ""));

    public void StartAntiAddiction(string userId) => callback?.Invoke(verdict, "");

    public void EnterGame() { }
}
