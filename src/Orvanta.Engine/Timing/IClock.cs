namespace Orvanta.Engine;

/// <summary>Real time, as the device tells it.</summary>
public interface IClock
{
    /// <summary>Time since the program started. It never goes back, and goes on while the computer sleeps.</summary>
    TimeSpan Elapsed { get; }

    /// <summary>The device's local date and time, which its owner can change.</summary>
    DateTime Now { get; }
}
