namespace Orvanta.Widgets;

/// <summary>How a value gets from one key to the next.</summary>
internal enum Ease
{
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Overshoots a little, then settles.</summary>
    Back,
}

internal static class Easing
{
    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.Linear => t,
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.Back => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
            _ => t * t * (3 - 2 * t),
        };
}
