namespace Orvanta.Engine;

/// <summary>Whose rules the program follows, whatever system it runs on.</summary>
public enum PlatformId
{
    Android,
    WindowsPlayer,
}
