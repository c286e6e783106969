namespace Orvanta.Game;

/// <summary>One star bonus of recipes; <c>key</c> is a <see cref="StarBonus"/>.</summary>
public sealed class Equ_drawing_star_E : ConfigRow
{
    /// <summary>An "x" in the text stands for <c>value</c> in percent.</summary>
    public string des = "";

    public float value;
    public string icon = "";
}

/// <summary>The table "equ_drawing_star_E".</summary>
public sealed class Equ_drawing_star_E_Array : ConfigTable<Equ_drawing_star_E>;
