namespace Orvanta.Art;

/// <summary>A mistake in a hand-written source. The build prints it as one error line.</summary>
public sealed class SourceException(string source, string problem) : Exception($"{source}: error ART: {problem}");
