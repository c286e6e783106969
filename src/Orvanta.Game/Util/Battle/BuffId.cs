/*
 * Gives the buff numbers declared in Buff_Util names that tell their effect. Each constant is an
 * alias, so a number is changed there and followed here, and being compile-time constants they can
 * serve as case labels. The first group, 101 to 111, passes Buff_Util.is_debuff; the second, 201
 * to 209, passes is_buff.
 */
namespace Orvanta.Game;

/// <summary>The buff kinds (keys of <c>Skill_buff_E</c>) by what they do to their holder.</summary>
public static class BuffId
{
    public const int Stun = Buff_Util._de_101;
    public const int Freeze = Buff_Util._de_102;
    public const int Bleed = Buff_Util._de_103;
    public const int Silence = Buff_Util._de_104;
    public const int NoHealing = Buff_Util._de_105;
    public const int AttackDown = Buff_Util._de_106;
    public const int SpeedDown = Buff_Util._de_107;
    public const int ArmourDown = Buff_Util._de_108;
    public const int HitDown = Buff_Util._de_109;
    public const int Vulnerable = Buff_Util._de_110;
    public const int NoBuffs = Buff_Util._de_111;

    public const int AttackUp = Buff_Util._buff_201;
    public const int ArmourUp = Buff_Util._buff_202;
    public const int SpeedUp = Buff_Util._buff_203;
    public const int HitUp = Buff_Util._buff_204;
    public const int CritUp = Buff_Util._buff_205;
    public const int CritGuard = Buff_Util._buff_206;
    public const int NoDebuffs = Buff_Util._buff_207;
    public const int Invincible = Buff_Util._buff_208;
    public const int Regeneration = Buff_Util._buff_209;
}
