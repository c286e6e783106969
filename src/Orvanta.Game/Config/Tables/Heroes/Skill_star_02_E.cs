namespace Orvanta.Game;

/// <summary>One star bonus of a hero; <c>key</c> is the group that the hero names.</summary>
public sealed class Skill_star_02_E : ConfigRow
{
    /// <summary>Star level from which the bonus counts.</summary>
    public int star_lv;

    /// <summary>The <see cref="AttributeId"/> that it raises.</summary>
    public int id;

    public string des = "";

    /// <summary>Format of the bonus text.</summary>
    public string des_android = "";

    public float value;
    public string icon = "";
}

/// <summary>The table "skill_star_02_E".</summary>
public sealed class Skill_star_02_E_Array : ConfigTable<Skill_star_02_E>;
