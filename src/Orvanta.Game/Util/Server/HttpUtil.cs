using System.Text.Json;

namespace Orvanta.Game;

/// <summary>The game server's client. This file: the queue of requests, of which each frame starts one.</summary>
public sealed partial class HttpUtil : Behaviour
{
    /// <summary>
    /// Handles an answer. It throws <see cref="FormatException"/> to have the request count as failed, or a
    /// <see cref="ToldException"/> for a failure that it has logged already.
    /// </summary>
    public delegate void HttpCallback(AjaxResult result);

    public static HttpUtil inst
    {
        get => field ?? throw new InvalidOperationException("The server's client has not started.");
        private set;
    }

    internal IGameServer Server { get; set; } =
        HOST == "" ? new OfflineGameServer(App.Clock) : new HttpGameServer(HttpGameServer.DefaultTimeout);

    /// <summary>The game server's base address; empty when the game plays offline.</summary>
    private static string HOST => App.Settings.Get(ServiceOptions.Server)?.AbsoluteUri.TrimEnd('/') ?? "";

    private static Queue<HttpForm> _request_list => field ??= [];

    /// <summary>The hosts that gave no answer to their last request: an outage is logged as it begins and ends.</summary>
    private static HashSet<string> unreachable => field ??= [];

    public static void AddRequest(string cmd, WebForm? form, HttpCallback? callback) =>
        _request_list.Enqueue(new HttpForm(cmd, form, callback));

    public static HttpForm? GetRequest() => _request_list.TryDequeue(out var request) ? request : null;

    public IEnumerable<Task?> Request(HttpForm form)
    {
        try
        {
            string url = form.cmd == TimeServiceAddress ? form.cmd : HOST + form.cmd;
            Log.Info("网络请求url=" + url);
            var answer = Server.Post(url, form.form);
            yield return answer;

            // Without a server set the address is the stand-in's path alone, which is no absolute address on Windows.
            string host = Uri.TryCreate(url, UriKind.Absolute, out var address)
                ? address.GetLeftPart(UriPartial.Authority)
                : url;
            bool unanswered = IsUnanswered(answer);
            if (!unanswered && unreachable.Remove(host))
                Log.Error($"{host} answers again.");
            if (Deliver(form, answer) is not { } failure)
                yield break;
            // While a host cannot be reached, every ask again would fail the same way.
            if (failure != "" && (!unanswered || unreachable.Add(host)))
                Log.Error($"{failure} {url}");
            if (form.cmd == ServerCommand.Time)
                NetworkTime();
        }
        finally
        {
            if (IsTimeAsk(form))
                timeAsks--;
        }
    }

    protected override void Awake() => inst = this;

    protected override void Update()
    {
        if (GetRequest() is { } request)
            StartRoutine(Request(request));
    }

    protected override void Shutdown() => Server.Dispose();

    /// <summary>Whether a request got no answer at all, not even an HTTP error: the host or the network is down.</summary>
    private static bool IsUnanswered(Task<string> answer) =>
        !answer.IsCompletedSuccessfully
        && answer.Exception?.GetBaseException() is not System.Net.Http.HttpRequestException { StatusCode: not null };

    /// <summary>Hands a finished request's answer to its handler. Returns why it failed (empty if told already), or null.</summary>
    private static string? Deliver(HttpForm request, Task<string> answer)
    {
        if (!answer.IsCompletedSuccessfully)
            return answer.Exception?.GetBaseException().Message ?? "The request timed out.";
        if (string.IsNullOrWhiteSpace(answer.Result))
            return request.callback is null ? null : "The answer is empty.";
        try
        {
            var result = new AjaxResult(request.cmd, answer.Result);
            request.callback?.Invoke(result);
            return null;
        }
        catch (ToldException)
        {
            return "";
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            return error.Message;
        }
    }

    /// <summary>A failed answer whose handler has logged why already.</summary>
    public sealed class ToldException : Exception;

    /// <summary>A request that waits its turn: a command of the game server, or the time service's whole address.</summary>
    public sealed record HttpForm(string cmd, WebForm? form, HttpCallback? callback);
}
