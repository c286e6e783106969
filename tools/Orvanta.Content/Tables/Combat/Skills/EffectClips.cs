/*
 * Lists the clips that play on a unit and those that fly as projectiles, and writes both to one
 * table with a type and a square size. Keys come from the position in the joined list, not from
 * the names.
 */
namespace Orvanta.Content;

/// <summary>The clips that skills play.</summary>
public static class EffectClips
{
    private const int OnUnitType = 1;
    private const int ProjectileType = 2;
    private const int OnUnitSize = 200;
    private const int ProjectileSize = 110;

    /// <summary>
    /// Adding or removing a name here shifts the keys of all projectiles: with these eighteen
    /// clips, arrow gets key 19.
    /// </summary>
    private static readonly string[] OnUnit =
        "slash cross pierce blow quake fire frost lightning poison bleed shadow holy wind heal bless shield curse revive".Split(
            ' '
        );

    private static readonly string[] Projectiles = ["arrow", "fireball", "icebolt", "darkbolt", "dagger"];

    /// <summary>
    /// The one place that forms a clip's table name, so references built through it match the rows.
    /// </summary>
    public static string NameOf(string clip) => $"fx_{clip}";

    public static IEnumerable<Effect_E> Rows() =>
        OnUnit
            .Select(clip => (Clip: clip, Type: OnUnitType, Size: OnUnitSize))
            .Concat(Projectiles.Select(clip => (Clip: clip, Type: ProjectileType, Size: ProjectileSize)))
            .Select(
                (effect, index) =>
                    new Effect_E
                    {
                        key = index + 1,
                        name = NameOf(effect.Clip),
                        size_x = effect.Size,
                        size_y = effect.Size,
                        type = effect.Type,
                    }
            );
}
