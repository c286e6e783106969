namespace Orvanta.Services;

/// <summary>The way to the game server, and to the time service that stands in for its clock.</summary>
public interface IGameServer : IDisposable
{
    /// <summary>Posts a form, or an empty body, and gives the answer's text. It returns at once.</summary>
    /// <remarks>The task fails on a network error, an error status or a time-out.</remarks>
    Task<string> Post(string url, WebForm? form);
}
