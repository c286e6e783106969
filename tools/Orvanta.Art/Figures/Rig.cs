using System.Numerics;

namespace Orvanta.Art.Figures;

/// <summary>Where the body, head and hands of a build lie, measured from between the feet.</summary>
public sealed class Rig(Build build)
{
    private const float BodyHeight = 100;
    private static readonly Vector2 NeckToHead = new(0, -39);

    public Vector2 Scale { get; } =
        build switch
        {
            Build.Slim => new(0.92f, 1.04f),
            Build.Stout => new(1.34f, 0.86f),
            Build.Big => new(1.36f, 1.16f),
            Build.Small => new(0.92f, 0.76f),
            _ => new(1.05f, 1),
        };

    public Vector2 Neck => new(0, -BodyHeight * Scale.Y);
    public Vector2 Head => Neck + NeckToHead;

    /// <summary>A little above the face and towards its front, to take in some of the hat.</summary>
    public Portrait Portrait => new(Head.X + 4, Head.Y - 5);

    public Vector2 Hand(ArmPose pose) => Neck + Scale * Wrist(pose);

    private static Vector2 Wrist(ArmPose pose) =>
        pose switch
        {
            ArmPose.Forward => new(55, 31),
            ArmPose.High => new(61, 13),
            ArmPose.Low => new(41, 47),
            ArmPose.Down => new(-36, 48),
            ArmPose.Hip => new(-28, 46),
            _ => new(-59, 31),
        };
}
