using System.Runtime;

namespace Orvanta.Desktop;

/// <summary>A list of the code that the last start ran, which a spare core compiles before this start asks for it.</summary>
internal static class StartProfile
{
    public static void Replay(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("start.profile");
    }

    /// <summary>Ends the recording of this start, and writes it for the next.</summary>
    public static void Save() => ProfileOptimization.StartProfile(null);
}
