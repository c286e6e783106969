namespace Orvanta.Services;

/// <summary>Answers in the server's place and sends nothing anywhere: the device's time, no ban and no grants.</summary>
public sealed class OfflineGameServer(IClock clock) : IGameServer
{
    public Task<string> Post(string url, WebForm? form)
    {
        string message = url == ServerCommand.Time ? $"{clock.Now:yyyy-MM-dd HH:mm:ss}" : "";
        return Task.FromResult($$"""{"code":0,"msg":"{{message}}","data":[]}""");
    }

    public void Dispose() { }
}
