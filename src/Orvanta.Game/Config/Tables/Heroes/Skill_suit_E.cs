namespace Orvanta.Game;

/// <summary>A suit: the bonus for wearing several pieces that bear it.</summary>
public sealed class Skill_suit_E : ConfigRow
{
    public string name = "";

    /// <summary>Pieces that complete the suit.</summary>
    public int num;

    public string des = "";
    public float value;
    public int weight;

    /// <summary>Effect code that the battle tests.</summary>
    public int effect_Id;

    public string icon = "";

    /// <summary>The <see cref="AttributeId"/> raised by a plain attribute suit.</summary>
    public int attr_id;

    /// <summary>Lowest player level at which the suit is drawn.</summary>
    public int lv;
}

/// <summary>The table "skill_suit_E".</summary>
public sealed class Skill_suit_E_Array : ConfigTable<Skill_suit_E>;
