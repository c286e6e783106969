namespace Orvanta.Game;

/// <summary>The clip played for a skill; found by <c>name</c>.</summary>
public sealed class Effect_E : ConfigRow
{
    public string name = "";
    public int coordinate_x;
    public int coordinate_y;
    public int size_x;
    public int size_y;

    /// <summary>1 plays on the unit; any other flies from the actor to the target.</summary>
    public int type;
}

/// <summary>The table "effect_E".</summary>
public sealed class Effect_E_Array : ConfigTable<Effect_E>;
