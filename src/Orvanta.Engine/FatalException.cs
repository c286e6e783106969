namespace Orvanta.Engine;

/// <summary>A failure that the program cannot go on from. The host shows its message and exits.</summary>
public class FatalException(string message, Exception? cause = null) : Exception(message, cause);
