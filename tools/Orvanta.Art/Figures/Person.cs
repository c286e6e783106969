/*
 * Builds the SVG group of one person out of references to named parts. Later siblings paint over
 * earlier ones, so the order of arguments is the layering and must be kept. Rig supplies the
 * positions for the recipe's build, and an empty slot yields null, which XElement leaves out.
 * FigureSource takes Armed for the full figure and Unarmed for the head picture.
 */
using System.Numerics;
using System.Xml.Linq;
using static Orvanta.Art.Figures.Markup;

namespace Orvanta.Art.Figures;

/// <summary>Stacks a recipe's parts, back to front.</summary>
internal sealed class Person(Recipe recipe, SvgLibrary parts)
{
    private static readonly Vector2 Mirrored = new(-1, 1);

    /// <summary>A hand holds a book or a cup from below, but is hidden behind these.</summary>
    private static readonly string[] StrappedShields = ["kite", "round", "lid"];
    private static readonly Vector2 UnderHeldThing = new(0, 10);

    private readonly Rig rig = new(recipe.Build);

    public XElement Unarmed() =>
        Group(
            Group(Place(rig.Head), Companion("hat", recipe.Hat, "back"), Companion("hair", recipe.Hair, "back")),
            Body(),
            Head()
        );

    public XElement Armed() => Group(Unarmed(), FrontHand(), RearHand());

    /// <summary>
    /// Only this group takes the rig's scale, so builds stretch the body and arms but not the head
    /// or hands. The front arm lies under the legs and outfit, the rear arm over them.
    /// </summary>
    private XElement Body() =>
        Group(
            Place(rig.Neck, rig.Scale),
            Part("back", recipe.Back),
            Arm(recipe.Front),
            Part("legs", recipe.Legs),
            Part("outfit", recipe.Outfit),
            Arm(recipe.Rear),
            Companion("outfit", recipe.Outfit, "shoulder")
        );

    private XElement Head()
    {
        // Hair and hat are each added twice below: first filtered and clipped under the face, then
        // plainly on top. LINQ to XML clones an element that already has a parent, so both places
        // keep one.
        var hair = Part("hair", recipe.Hair);
        var hat = Part("hat", recipe.Hat);
        var ear = Part("ear", recipe.Ear);
        // A round ear goes under beard and hair, another shape over the hair but under the hat.
        bool earPokesThroughHair = recipe.Ear != "round";
        return Group(
            Place(rig.Head),
            Part("head", recipe.Head),
            Group(Link("clip-path", "face-clip"), Group(Link("filter", "cast"), hair, hat)),
            Part("face", recipe.Face),
            Part("mark", recipe.Mark),
            earPokesThroughHair ? null : ear,
            Part("beard", recipe.Beard),
            hair,
            earPokesThroughHair ? ear : null,
            hat
        );
    }

    /// <summary>
    /// Half the reach is added to x, so a reach of 10 moves hand and weapon by 5. The tilt sits in
    /// an inner group and leaves the hand unturned.
    /// </summary>
    private XElement FrontHand() =>
        Group(
            Place(rig.Hand(recipe.Front) + new Vector2(recipe.Reach / 2, 0)),
            Group(Place(Vector2.Zero, degrees: recipe.Tilt), Part("weapon", recipe.Weapon)),
            Use("hand")
        );

    /// <summary>
    /// The second weapon is mirrored before it is turned. The hand is left out for a strapped
    /// shield, lowered by 10 for another one, and unmoved when there is none.
    /// </summary>
    private XElement RearHand() =>
        Group(
            Place(rig.Hand(recipe.Rear)),
            Group(Place(Vector2.Zero, Mirrored, recipe.SecondTilt), Part("weapon", recipe.Second)),
            Part("shield", recipe.Shield),
            StrappedShields.Contains(recipe.Shield)
                ? null
                : Group(Place(recipe.Shield is null ? Vector2.Zero : UnderHeldThing), Use("hand"))
        );

    private static XElement? Arm(ArmPose pose) => Part("arm", pose.ToString().ToLowerInvariant());

    /// <summary>The piece that some parts have on another layer, such as the hair that hangs behind the body.</summary>
    private XElement? Companion(string slot, string? name, string layer) =>
        parts.Defines($"{slot}-{name}-{layer}") ? Part(slot, $"{name}-{layer}") : null;
}
