namespace Orvanta.Game;

/// <summary>One kind of buff or debuff.</summary>
public sealed class Skill_buff_E : ConfigRow
{
    public string name = "";
    public string des = "";

    /// <summary>Its strength.</summary>
    public float value;

    public string icon = "";
}

/// <summary>The table "skill_buff_E".</summary>
public sealed class Skill_buff_E_Array : ConfigTable<Skill_buff_E>;
