/*
 * Lists the attributes that items and bonuses can raise, each tying an AttributeId to a display
 * name and a composite format string. Line joins name and format, and a caller can pass it to
 * string.Format with the amount. The format also settles the unit: a percent sign inside the
 * braces multiplies a share by 100, while one outside is plain text after a number in points. Name
 * alone does not identify an entry, since flat and share versions use the same one.
 */
namespace Orvanta.Content;

/// <summary>An attribute that equipment, runes, suits and star bonuses can raise.</summary>
/// <param name="Format">How an amount of it is written after its name.</param>
public sealed record Stat(int Id, string Name, string Format)
{
    /// <summary>
    /// Rounds to a whole number, so 12.6 shows as +13. The plus is literal text, and a negative
    /// amount would read +-5.
    /// </summary>
    private const string Flat = "+{0:0}";
    /// <summary>
    /// Expects a share and shows up to one decimal: 0.125 becomes +12.5%.
    /// </summary>
    private const string Share = "+{0:0.#%}";

    public static readonly Stat Strength = new(AttributeId.Strength, "力量", Flat);
    public static readonly Stat Agility = new(AttributeId.Agility, "敏捷", Flat);
    public static readonly Stat Intelligence = new(AttributeId.Intelligence, "智力", Flat);
    public static readonly Stat AllPrimaries = new(AttributeId.AllPrimaries, "全属性", Flat);
    public static readonly Stat Attack = new(AttributeId.Attack, "攻击", Flat);
    /// <summary>
    /// Has the same name as Attack and differs in id and format: 50 there reads 攻击+50, 0.05 here
    /// reads 攻击+5%. Armour and Hp are paired in the same way.
    /// </summary>
    public static readonly Stat AttackShare = new(AttributeId.AttackPercent, "攻击", Share);
    public static readonly Stat Armour = new(AttributeId.Armour, "护甲", Flat);
    public static readonly Stat ArmourShare = new(AttributeId.ArmourPercent, "护甲", Share);
    public static readonly Stat Hp = new(AttributeId.Hp, "生命", Flat);
    public static readonly Stat HpShare = new(AttributeId.HpPercent, "生命", Share);
    public static readonly Stat Speed = new(AttributeId.Speed, "攻速", Share);
    public static readonly Stat CritChance = new(AttributeId.CritRate, "暴击率", Share);
    public static readonly Stat CritPower = new(AttributeId.CritDamage, "暴击伤害", Share);
    public static readonly Stat Hit = new(AttributeId.Hit, "命中", Flat);
    public static readonly Stat Dodge = new(AttributeId.Dodge, "闪避", Flat);
    public static readonly Stat MoreThreat = new(AttributeId.HatredUp, "仇恨系数", Flat);
    /// <summary>
    /// The amount is given as a positive number and the format supplies the minus: 20 reads
    /// 仇恨系数-20. Its own id, not the sign, tells it from MoreThreat.
    /// </summary>
    public static readonly Stat LessThreat = new(AttributeId.HatredDown, "仇恨系数", "-{0:0}");
    public static readonly Stat StartingBar = new(AttributeId.InitialAttackBar, "初始攻击条", Share);
    public static readonly Stat FirstCast = new(AttributeId.FirstSkillRate, "初攻技能释放率", Share);
    /// <summary>
    /// Also takes a positive amount: 0.05 reads 被暴击率-5%.
    /// </summary>
    public static readonly Stat CritGuard = new(AttributeId.CritTakenDown, "被暴击率", "-{0:0.#%}");
    /// <summary>
    /// Takes points, not a share: 5 reads +5%, where FirstCast needs 0.05 for the same text.
    /// </summary>
    public static readonly Stat CastRate = new(AttributeId.SkillRate, "技能释放率", "+{0:0.#}%");
    public static readonly Stat ComboChance = new(AttributeId.Combo, "连击率", Share);
    public static readonly Stat CounterChance = new(AttributeId.Counter, "反击率", Share);
    public static readonly Stat Reflection = new(AttributeId.Reflect, "伤害反弹", Share);
    public static readonly Stat LifeSteal = new(AttributeId.LifeSteal, "吸血", Share);
    public static readonly Stat HealingTaken = new(AttributeId.HealingUp, "受到治疗", Share);
    public static readonly Stat DamageDealt = new(AttributeId.DamageUp, "伤害", Share);
    public static readonly Stat DamageResisted = new(AttributeId.DamageTakenDown, "减伤", Share);
    public static readonly Stat PierceChance = new(AttributeId.IgnoreArmour, "无视护甲几率", Share);

    // Only star bonuses can give these.
    public static readonly Stat ControlImmunity = new(AttributeId.ImmuneStunAndFreeze, "免疫眩晕和冰冻", "");
    /// <summary>
    /// With an empty format, Line is the bare name, and an amount passed to string.Format leaves no
    /// trace in the text.
    /// </summary>
    public static readonly Stat StunImmunity = new(AttributeId.ImmuneStun, "免疫眩晕", "");
    public static readonly Stat FreezeImmunity = new(AttributeId.ImmuneFreeze, "免疫冰冻", "");
    public static readonly Stat BleedImmunity = new(AttributeId.ImmuneBleed, "免疫流血", "");
    public static readonly Stat SilenceImmunity = new(AttributeId.ImmuneSilence, "免疫沉默", "");
    public static readonly Stat FesterImmunity = new(AttributeId.ImmuneNoHealing, "免疫禁疗", "");
    public static readonly Stat SunderImmunity = new(AttributeId.ImmuneArmourDown, "免疫破甲", "");
    public static readonly Stat BlindImmunity = new(AttributeId.ImmuneHitDown, "免疫致盲", "");

    /// <summary>The name and the amount's format, as in "攻击+{0:0}".</summary>
    public string Line => Name + Format;
}
