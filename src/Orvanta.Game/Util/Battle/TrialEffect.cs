namespace Orvanta.Game;

/// <summary>The handicaps of a trial floor (keys of <c>Sl_effect_E</c>). They bind the player's side only.</summary>
public static class TrialEffect
{
    public const int NoCriticals = 1;
    public const int NoSkills = 2;
    public const int NoHealing = 3;
    public const int NoBarGains = 4;
    public const int NoCombos = 5;
    public const int NoCounters = 6;
    public const int NoRevival = 7;
    public const int NoArmour = 8;
    public const int Draining = 9;
    public const int Thorns = 10;
    public const int HealingHurts = 11;
    public const int Crippling = 12;

    /// <summary>The share or chance of an effect that has one.</summary>
    public static float Strength(int effect) => Sl_effect_E_Array.GetByKey(effect)?.value ?? 0;
}
