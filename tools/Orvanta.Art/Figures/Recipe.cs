namespace Orvanta.Art.Figures;

/// <summary>
/// One entry of a cast file. A slot names a part without its prefix ("hat": "straw" is #hat-straw), and null leaves
/// the slot empty. A creature is one drawing, and takes only a palette and a portrait.
/// </summary>
public sealed record Recipe
{
    /// <summary>A second name for the full figure, for code that builds the name from a number.</summary>
    public string? Alias { get; init; }

    public string? Creature { get; init; }
    public Build Build { get; init; } = Build.Normal;
    public string? Outfit { get; init; }
    public string Legs { get; init; } = "boots";
    public string? Back { get; init; }
    public string Head { get; init; } = "round";
    public string? Ear { get; init; } = "round";
    public string? Face { get; init; }

    /// <summary>Paint, soot or glasses: over the face and under the beard.</summary>
    public string? Mark { get; init; }
    public string? Beard { get; init; }
    public string? Hair { get; init; }
    public string? Hat { get; init; }
    public ArmPose Front { get; init; } = ArmPose.Forward;
    public ArmPose Rear { get; init; } = ArmPose.Down;
    public string? Weapon { get; init; }

    /// <summary>A weapon for the rear hand.</summary>
    public string? Second { get; init; }
    public string? Shield { get; init; }

    /// <summary>Degrees by which the weapon leans forward.</summary>
    public float Tilt { get; init; } = 22;

    public float SecondTilt { get; init; } = -150;

    /// <summary>Holds the weapon further out, clear of the face.</summary>
    public float Reach { get; init; }

    /// <summary>Where the head picture is cut; a person's is found from the build.</summary>
    public Portrait? Portrait { get; init; }
    public Dictionary<string, string> Palette { get; init; } = [];
}

/// <summary>The centre of a head picture, measured from between the feet, and how much it is enlarged.</summary>
public sealed record Portrait(float X, float Y, float Zoom = 1);

/// <summary>The proportions of a body. The head is never scaled.</summary>
public enum Build
{
    Normal,
    Slim,
    Stout,
    Big,
    Small,
}

/// <summary>How an arm is held: the first three are the front arm's, the others the rear arm's.</summary>
public enum ArmPose
{
    Forward,
    High,
    Low,
    Down,
    Hip,
    Out,
}
