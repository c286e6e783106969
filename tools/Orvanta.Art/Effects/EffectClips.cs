/*
 * Lists the animated effects and turns each into a Picture with one SVG document per frame. Read
 * walks the table, and for each frame number Frame calls the clip's drawing function and parses
 * the result, which the library then completes under the clip's name. The drawing functions depend
 * on nothing but the time, so frames can be made in any order.
 */
using System.Xml.Linq;

namespace Orvanta.Art.Effects;

/// <summary>The movie clips. Each is a function from its time (0..1) to the shapes of that frame.</summary>
public sealed class EffectClips : IPictureSource
{
    private const string Battle = "Res_list";
    private const string Screens = "Res_effect";
    /// <summary>
    /// Matches the 200 units of the view box in Frame, so one drawing unit is one unit of the
    /// picture's size.
    /// </summary>
    private const int Size = 200;

    /// <summary>A clip is on screen for an instant, so it needs fewer pixels than a still picture.</summary>
    private const float Density = 1.5f;

    /// <summary>
    /// Each row gives package, name, drawing function and frame count, and 24 frames a second
    /// unless it says otherwise. At those rates fx_slash lasts 10 / 24 s, about 0.4 s, and
    /// fx_sparkle 16 / 12 s, about 1.3 s.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new(Battle, "fx_slash", Strikes.Slash, 10),
        new(Battle, "fx_cross", Strikes.CrossCut, 12),
        new(Battle, "fx_pierce", Strikes.Pierce, 10),
        new(Battle, "fx_blow", Strikes.Blow, 10),
        new(Battle, "fx_quake", Strikes.Quake, 14),
        new(Battle, "fx_bleed", Strikes.Bleed, 12),
        new(Battle, "fx_fire", Spells.Fire, 14),
        new(Battle, "fx_frost", Spells.Frost, 14),
        new(Battle, "fx_lightning", Spells.Lightning, 12),
        new(Battle, "fx_poison", Spells.Poison, 14),
        new(Battle, "fx_shadow", Spells.Shadow, 12),
        new(Battle, "fx_holy", Spells.Holy, 14),
        new(Battle, "fx_wind", Spells.Wind, 14),
        new(Battle, "fx_curse", Spells.Curse, 14),
        new(Battle, "fx_heal", Blessings.Heal, 14),
        new(Battle, "fx_bless", Blessings.Bless, 14),
        new(Battle, "fx_shield", Blessings.Ward, 14),
        new(Battle, "fx_revive", Blessings.Revive, 16),
        new(Battle, "fx_arrow", Missiles.Arrow, 8),
        new(Battle, "fx_fireball", Missiles.Fireball, 8),
        new(Battle, "fx_icebolt", Missiles.Icebolt, 8),
        new(Battle, "fx_darkbolt", Missiles.Darkbolt, 8),
        new(Battle, "fx_dagger", Missiles.Dagger, 8),
        new(Screens, "fx_burst", Flourishes.Flash, 16),
        new(Screens, "fx_sparkle", Flourishes.Sparkle, 16, FramesPerSecond: 12),
        new(Screens, "fx_smoke", Flourishes.Smoke, 14),
        new(Screens, "fx_sparks", Flourishes.Sparks, 12),
    ];

    public IEnumerable<Picture> Read(Workspace workspace) =>
        from clip in Clips
        let frames = Enumerable
            .Range(0, clip.Frames)
            .Select(frame => workspace.Library.Complete(Frame(clip, frame), clip.Name))
        select new Picture(clip.Package, clip.Name, Size, Size, [.. frames])
        {
            Density = Density,
            FramesPerSecond = clip.FramesPerSecond,
        };

    /// <summary>A frame shows the middle of its span, so that neither the first nor the last is empty.</summary>
    private static XElement Frame(Clip clip, int frame) =>
        XElement.Parse(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Size}" height="{Size}" viewBox="-100 -100 200 200">
            {clip.Draw((frame + 0.5) / clip.Frames)}
            </svg>
            """
        );

    /// <summary>
    /// Draw gets times strictly between 0 and 1: with 10 frames they run from 0.05 to 0.95. It must
    /// return well-formed XML, or parsing the frame throws.
    /// </summary>
    private sealed record Clip(
        string Package,
        string Name,
        Func<double, string> Draw,
        int Frames,
        float FramesPerSecond = 24
    );
}
