namespace Orvanta.Services;

/// <summary>A real server, reached over HTTP.</summary>
public sealed class HttpGameServer(TimeSpan timeout) : IGameServer
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    private const int LargestAnswer = 1 << 20;

    private readonly HttpClient client = new() { Timeout = timeout, MaxResponseContentBufferSize = LargestAnswer };

    // Even the start of a request can block, on finding a proxy, so all of it runs off the main thread.
    public Task<string> Post(string url, WebForm? form) =>
        Task.Run(async () =>
        {
            using var content = form?.ToContent();
            using var answer = await client.PostAsync(url, content);
            return await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        });

    public void Dispose() => client.Dispose();
}
