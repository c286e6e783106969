/*
 * Compares the effect codes in the tables with EffectCodes.ByCode, the list of codes that the
 * battle reads, in both directions. Going from the tables, each used slot of a skill and each suit
 * is looked up through Known, which reports a bad code and otherwise hands back its entry for the
 * finer checks. Monsters are then searched for skills whose effects work only for heroes. Going
 * the other way, the last step reports codes that nothing in play carries.
 */
namespace Orvanta.Content;

/// <summary>Holds the effect codes on skills and suits against what the battle's hooks read.</summary>
public static class EffectCodeRules
{
    public static void Check(TableSet tables, Findings findings)
    {
        var skills = tables.Rows<Skill_E>();
        foreach (var skill in skills)
        foreach (var slot in Slots(skill))
            CheckSlot(skill, slot, findings);

        foreach (var suit in tables.Rows<Skill_suit_E>().Where(suit => suit.effect_Id != 0))
            CheckSuit(suit, findings);

        // The presence of such a row is enough for a finding, whatever its amount.
        foreach (
            var bonus in tables.Rows<Skill_star_02_E>().Where(bonus => bonus.id == AttributeId.ImmuneAttackBarDown)
        )
            findings.Add(bonus, nameof(bonus.id), "no rule of battle reads this protection");

        CheckMonsters(tables.Rows<Monster_E>(), skills, findings);
        CheckAllAreCarried(tables, findings);
    }

    private static void CheckSlot(Skill_E skill, Slot slot, Findings findings)
    {
        var field = $"effect_{slot.Number}_id";
        // Known has already reported the code when it returns null, and the checks below need the
        // entry, so a slot stops here with one finding.
        if (Known(skill, field, slot.Code, KindOf(skill), findings) is not { } effect)
            return;

        // A Slot of 0 in the entry means that the code is read in whichever slot it stands.
        if (effect.Slot != 0 && effect.Slot != slot.Number)
            findings.Add(skill, field, $"code {slot.Code} is read only in slot {effect.Slot}");

        // Only the count matters; the parts are not parsed. "10,5_3" counts as three numbers and
        // "10,,5" as two, since empty parts are dropped. More numbers than the effect reads are
        // accepted.
        var count = slot.Values.Split([',', '_', '+'], StringSplitOptions.RemoveEmptyEntries).Length;
        if (count < effect.NumberCount)
            findings.Add(
                skill,
                $"effect_{slot.Number}_value",
                $"code {slot.Code} reads {effect.NumberCount} numbers, but has {count}"
            );
    }

    private static void CheckSuit(Skill_suit_E suit, Findings findings)
    {
        var effect = Known(suit, nameof(suit.effect_Id), suit.effect_Id, SkillKind.Suit, findings);
        // A suit has a single value field, so a NumberCount of 1 or more comes down to that field
        // not being 0.
        if (effect is { NumberCount: > 0 } && suit.value == 0)
            findings.Add(suit, nameof(suit.value), $"code {effect.Code} reads a number, but has none");
    }

    /// <summary>The code's entry; null, and a finding, when no hook reads it on that kind of skill.</summary>
    private static EffectCode? Known(ConfigRow row, string field, int code, SkillKind kind, Findings findings)
    {
        // Carriers is a set of flags, so a code may be read on several kinds of skill, and one
        // shared bit is enough to pass.
        if (!EffectCodes.ByCode.TryGetValue(code, out var effect))
            findings.Add(row, field, $"code {code} does nothing");
        else if ((effect.Carriers & kind) == 0)
            findings.Add(row, field, $"code {code} is read on {effect.Carriers} skills, but this one is {kind}");
        else
            return effect;
        return null;
    }

    private static void CheckMonsters(IEnumerable<Monster_E> monsters, IEnumerable<Skill_E> skills, Findings findings)
    {
        // Collected by id, so one level of a skill with a hero-only effect marks all its levels.
        // An unknown code finds no entry and does not match; CheckSlot reports it.
        var forHeroes = skills
            .Where(skill =>
                Slots(skill).Any(slot => EffectCodes.ByCode.GetValueOrDefault(slot.Code) is { HeroesOnly: true })
            )
            .Select(skill => skill.id)
            .ToHashSet();

        // The field name is rebuilt from the position in SkillsOf: index 2 becomes skill_03_id.
        foreach (var monster in monsters)
        foreach (var (index, skillId) in SkillsOf(monster).Index())
            if (forHeroes.Contains(skillId))
                findings.Add(
                    monster,
                    $"skill_{index + 1:00}_id",
                    $"skill {skillId} has an effect that works only for heroes"
                );
    }

    private static void CheckAllAreCarried(TableSet tables, Findings findings)
    {
        // Skills that some hero, piece of equipment or monster refers to. A skill row outside this
        // set does not count as carrying its codes.
        HashSet<int> met =
        [
            .. tables.Rows<Hero_E>().Select(hero => hero.talent_skill_id),
            .. tables.Rows<Equipment_E>().Select(piece => piece.skill_id),
            .. tables.Rows<Monster_E>().SelectMany(SkillsOf),
        ];
        // Suits need no such filter: every suit row counts as carried.
        HashSet<int> carried =
        [
            .. tables
                .Rows<Skill_E>()
                .Where(skill => met.Contains(skill.id))
                .SelectMany(Slots)
                .Select(slot => slot.Code),
            .. tables.Rows<Skill_suit_E>().Select(suit => suit.effect_Id),
        ];

        const string NeededBy = "the battle, which has an effect of that code,";
        // A code that only suits can carry is reported as missing from the suit table, any other
        // from the skill table. The field named there is effect_1_id, though all three slots were
        // searched.
        foreach (var effect in EffectCodes.ByCode.Values.Where(effect => !carried.Contains(effect.Code)))
            if (effect.Carriers == SkillKind.Suit)
                findings.AddMissing<Skill_suit_E>(nameof(Skill_suit_E.effect_Id), effect.Code, NeededBy);
            else
                findings.AddMissing<Skill_E>(nameof(Skill_E.effect_1_id), effect.Code, NeededBy);
    }

    // The battle sorts skills by their ids, and only then casts an active one according to its type.
    private static SkillKind KindOf(Skill_E skill) =>
        SkillId.IsTalent(skill.id) ? SkillKind.Talent
        : !SkillId.IsActive(skill.id) ? SkillKind.Passive
        : skill.type == SkillType.Attack ? SkillKind.Attack
        : skill.type == SkillType.Deputy ? SkillKind.Support
        : SkillKind.None;

    /// <summary>
    /// The filter runs after numbering, so codes 0, 7, 0 give one slot that still has Number 2.
    /// </summary>
    private static IEnumerable<Slot> Slots(Skill_E skill) =>
        new Slot[]
        {
            new(1, skill.effect_1_id, skill.effect_1_value),
            new(2, skill.effect_2_id, skill.effect_2_value),
            new(3, skill.effect_3_id, skill.effect_3_value),
        }.Where(slot => slot.Code != 0);

    /// <summary>
    /// The order must follow the column numbers, since CheckMonsters names the field by position.
    /// </summary>
    private static int[] SkillsOf(Monster_E monster) =>
        [
            monster.skill_01_id,
            monster.skill_02_id,
            monster.skill_03_id,
            monster.skill_04_id,
            monster.skill_05_id,
            monster.skill_06_id,
        ];

    private readonly record struct Slot(int Number, int Code, string Values);
}
