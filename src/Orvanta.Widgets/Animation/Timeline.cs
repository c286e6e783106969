namespace Orvanta.Widgets;

/// <summary>A transition as its layout describes it. Every component built from that layout shares it.</summary>
/// <param name="AutoPlays">It plays whenever its component comes on stage.</param>
/// <param name="Times">How often it then plays; -1 is for ever.</param>
internal sealed record Timeline(string Name, bool AutoPlays, int Times, Track[] Tracks, Cue[] Cues, float Length);

/// <summary>One value of one widget passing through evenly spaced keys.</summary>
/// <param name="Target">A child's path; empty for the component itself.</param>
internal sealed record Track(
    string Label,
    string Target,
    Action<Widget, Vector2> Set,
    Vector2[] Keys,
    float Start,
    float Length,
    Ease Ease
)
{
    public Vector2 ValueAt(float time, Vector2? firstKey)
    {
        float place =
            (
                Length > 0 ? Math.Clamp((time - Start) / Length, 0, 1)
                : time < Start ? 0
                : 1
            ) * (Keys.Length - 1);
        int key = Math.Max(0, Math.Min((int)place, Keys.Length - 2));
        var from = key == 0 ? firstKey ?? Keys[0] : Keys[key];
        return Vector2.Lerp(from, Keys[Math.Min(key + 1, Keys.Length - 1)], Ease.Apply(place - key));
    }
}

/// <summary>Something that happens at one moment: a change to a child, or a label that code can hook.</summary>
internal sealed record Cue(float Time, string Label, string Target, Action<Widget>? Apply);
