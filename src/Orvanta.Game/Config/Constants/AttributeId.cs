/*
 * Gives each attribute a number, in one run from 1 to 33 and a second group from 100 to 109 with a
 * gap in it. Being constants, the values are compiled into the assemblies that use them, so a
 * changed number takes effect there only after a rebuild.
 */
namespace Orvanta.Game;

/// <summary>What an equipment attribute, a rune, a suit or a star bonus raises.</summary>
public static class AttributeId
{
    public const int Strength = 1;
    public const int Agility = 2;
    public const int Intelligence = 3;
    /// <summary>
    /// An id of its own, not a sum or flag mask of 1 to 3: a comparison with Strength does not
    /// match it.
    /// </summary>
    public const int AllPrimaries = 4;
    /// <summary>
    /// Attack, armour and life each take a plain id followed by its percent id: 5 and 6, 7 and 8, 9
    /// and 10.
    /// </summary>
    public const int Attack = 5;
    public const int AttackPercent = 6;
    public const int Armour = 7;
    public const int ArmourPercent = 8;
    public const int Hp = 9;
    public const int HpPercent = 10;
    public const int Speed = 11;
    public const int CritRate = 12;
    public const int CritDamage = 13;
    public const int Hit = 14;
    public const int Dodge = 15;
    public const int HatredUp = 16;
    public const int HatredDown = 17;
    public const int InitialAttackBar = 18;
    public const int FirstSkillRate = 19;
    /// <summary>
    /// Down precedes Up in this pair, unlike hatred, healing, damage and damage taken, so direction
    /// cannot be worked out from the order of ids.
    /// </summary>
    public const int CritTakenDown = 20;
    public const int CritTakenUp = 21;
    public const int SkillRate = 22;
    public const int Combo = 23;
    public const int Counter = 24;
    public const int Reflect = 25;
    public const int LifeSteal = 26;
    public const int HealingUp = 27;
    public const int HealingDown = 28;
    public const int DamageUp = 29;
    public const int DamageDown = 30;
    public const int DamageTakenUp = 31;
    public const int DamageTakenDown = 32;
    public const int IgnoreArmour = 33;

    // Star bonuses only.
    public const int ImmuneStunAndFreeze = 100;
    public const int ImmuneAttackBarDown = 101;
    public const int ImmuneStun = 102;
    public const int ImmuneFreeze = 103;
    public const int ImmuneBleed = 104;
    /// <summary>
    /// No constant here has the value 105, so this group is not a gapless range.
    /// </summary>
    public const int ImmuneSilence = 106;
    public const int ImmuneNoHealing = 107;
    public const int ImmuneArmourDown = 108;
    public const int ImmuneHitDown = 109;
}
