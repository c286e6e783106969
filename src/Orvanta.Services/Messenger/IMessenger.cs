namespace Orvanta.Services;

/// <summary>The messenger in which the players' group meets.</summary>
public interface IMessenger
{
    /// <summary>Takes the player to a group. Returns what to tell them, or null when the messenger has taken over.</summary>
    string? JoinGroup(string key);
}
