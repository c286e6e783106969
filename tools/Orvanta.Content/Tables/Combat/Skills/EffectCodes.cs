namespace Orvanta.Content;

/// <summary>
/// Every effect code that does something in battle. Skills are written with these entries, their texts are made from
/// them, and the content check holds the shipped rows against them.
/// </summary>
public static partial class EffectCodes
{
    // Gathered on first use: the entries are spread over several files, whose order of initialisation is not defined.
    public static IReadOnlyDictionary<int, EffectCode> ByCode =>
        field ??= Declared.In<EffectCode>(typeof(EffectCodes)).ToDictionary(effect => effect.Code);

    private static EffectCode OnAttack(int code, string text) => new(code, SkillKind.Attack, text);

    private static EffectCode OnSupport(int code, string text) => new(code, SkillKind.Support, text);

    private static EffectCode OnPassive(int code, string text) => new(code, SkillKind.Passive, text);

    private static EffectCode OnTalent(int code, string text) => new(code, SkillKind.Talent, text);

    private static EffectCode OnPassiveOrTalent(int code, string text) =>
        new(code, SkillKind.Passive | SkillKind.Talent, text);

    private static EffectCode OnSuit(int code, string text) => new(code, SkillKind.Suit, text);
}
