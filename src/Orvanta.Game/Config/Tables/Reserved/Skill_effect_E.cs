namespace Orvanta.Game;

/// <summary>An effect code in a reserved table.</summary>
public sealed class Skill_effect_E : ConfigRow;

/// <summary>The table "skill_effect_E".</summary>
public sealed class Skill_effect_E_Array : ConfigTable<Skill_effect_E>;
