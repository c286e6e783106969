namespace Orvanta.Game;

/// <summary>Decompose yields by quality, in a reserved table.</summary>
public sealed class Equ_resolve_E : ConfigRow
{
    public float colour_01;
    public float colour_02;
    public float colour_03;
    public float colour_04;
    public float colour_05;
    public float colour_06;
}

/// <summary>The table "equ_resolve_E".</summary>
public sealed class Equ_resolve_E_Array : ConfigTable<Equ_resolve_E>;
