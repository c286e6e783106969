using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvanta.Game.Tests;

/// <summary>A real HTTP server on loopback, which keeps what it is sent and answers as a test tells it.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>As an answer: the status 500.</summary>
    public const string Broken = "broken";

    /// <summary>As an answer: none, ever.</summary>
    public const string Silent = "silent";

    private readonly HttpListener listener = new();

    public LoopbackServer()
        : this(FreeAddress()) { }

    /// <summary>A server on an address where nothing listened before, as one that comes back up.</summary>
    public LoopbackServer(Uri address)
    {
        Address = address;
        listener.Prefixes.Add(Address.AbsoluteUri);
        listener.Start();
        Task.Run(Serve);
    }

    public Uri Address { get; }

    /// <summary>The answers, by the last name of the path. Any other request is simply accepted.</summary>
    public ConcurrentDictionary<string, string> Answers { get; } = [];

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>An address on loopback where nothing listens, until a server is started there.</summary>
    public static Uri FreeAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return new Uri($"http://{probe.LocalEndpoint}/");
    }

    public void Dispose() => listener.Abort();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var exchange = await listener.GetContextAsync();
            using var body = new MemoryStream();
            await exchange.Request.InputStream.CopyToAsync(body);
            var url = exchange.Request.Url!;
            Requests.Enqueue(new Request($"{exchange.Request.HttpMethod} {url.AbsolutePath}", body.ToArray()));

            string answer = Answers.GetValueOrDefault(url.Segments[^1], """{"code":0}""");
            if (answer == Silent)
                continue;
            exchange.Response.StatusCode = answer == Broken ? 500 : 200;
            exchange.Response.Close(Encoding.UTF8.GetBytes(answer), willBlock: true);
        }
    }

    public sealed record Request(string Line, byte[] Body);
}
