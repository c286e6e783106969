/*
 * Describes one hero and flattens it into a table row. The figures come from two sources:
 * HeroCurve gives the common curve for a quality, and the role's spread scales it for each of the
 * three primaries. Quality and Number are not constructor parameters and start at 0, so they must
 * be set before the ids or Row are read.
 */
namespace Orvanta.Content;

/// <summary>One hero.</summary>
/// <param name="Key">Names its pictures, "figure_" and "head_" + key.</param>
/// <param name="Voice">The family of cries that it shares.</param>
/// <param name="Immunity">The gift of its fourth star.</param>
/// <param name="Signature">What its sixth star raises.</param>
public sealed record HeroDesign(
    string Key,
    string Name,
    Role Role,
    string Voice,
    Stat Immunity,
    Stat Signature,
    SkillDesign Talent
)
{
    public const int TalentLevels = 9;

    private const int ObtainableType = 1;

    /// <summary>The quality at which it is found.</summary>
    public int Quality { get; init; }

    /// <summary>Its place, from 1, among the heroes of its quality.</summary>
    public int Number { get; init; }

    public int Id => 80_000_000 + Quality * 1_000_000 + Number;

    /// <summary>
    /// The second hero of quality 3 has talent 500302. Two digits are left for Number, so a
    /// hundredth hero would run into the next quality's ids.
    /// </summary>
    public int TalentId => 500_000 + Quality * 100 + Number;

    /// <summary>
    /// The hero's own Id doubles as the id of its star skill. In the cl columns the first number is
    /// the quality reached and the second the primary.
    /// </summary>
    public Hero_E Row() =>
        new()
        {
            key = Id,
            type = ObtainableType,
            name = Name,
            vv = Quality,
            talent_skill_id = TalentId,
            talent_skill_icon = SkillRows.Icon(TalentId),
            star_skill_id = Id,
            big_icon = $"figure_{Key}",
            small_icon = $"head_{Key}",
            main = Role.Main.Id,
            sp = (float)Role.Interval,
            bas_01 = Base(1),
            bas_02 = Base(2),
            bas_03 = Base(3),
            cl_01_01 = Growth(1, 1),
            cl_01_02 = Growth(1, 2),
            cl_01_03 = Growth(1, 3),
            cl_02_01 = Growth(2, 1),
            cl_02_02 = Growth(2, 2),
            cl_02_03 = Growth(2, 3),
            cl_03_01 = Growth(3, 1),
            cl_03_02 = Growth(3, 2),
            cl_03_03 = Growth(3, 3),
            cl_04_01 = Growth(4, 1),
            cl_04_02 = Growth(4, 2),
            cl_04_03 = Growth(4, 3),
            cl_05_01 = Growth(5, 1),
            cl_05_02 = Growth(5, 2),
            cl_05_03 = Growth(5, 3),
            cl_06_01 = Growth(6, 1),
            cl_06_02 = Growth(6, 2),
            cl_06_03 = Growth(6, 3),
            cl_07_01 = Growth(7, 1),
            cl_07_02 = Growth(7, 2),
            cl_07_03 = Growth(7, 3),
            cl_08_01 = Growth(8, 1),
            cl_08_02 = Growth(8, 2),
            cl_08_03 = Growth(8, 3),
            bas_hatred = Role.Threat,
            bas_hit = HeroCurve.BaseHit,
            bas_c_damage = Role.CritPercent,
            bas_attack = HeroCurve.BaseAttack,
            sound = Voice,
        };

    /// <summary>
    /// Primaries count from 1: strength, agility, intelligence. A Warrior found at quality 1 starts
    /// from 20 and gets 20, 14 and 8.
    /// </summary>
    private int Base(int primary) => (int)Math.Round(HeroCurve.Base(Quality) * Role.Spread[primary - 1]);

    /// <summary>
    /// The parameter is the quality reached, the property the one it was found at. At quality 3 a
    /// Warrior gains 3.1 strength if found at 1, but 3.1 * 1.06, rounded to 3.3, if found at 3.
    /// </summary>
    private float Growth(int quality, int primary) =>
        (float)Math.Round(HeroCurve.Growth(quality, Quality) * Role.Spread[primary - 1], 1);
}
