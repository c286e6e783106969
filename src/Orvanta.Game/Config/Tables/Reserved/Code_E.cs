namespace Orvanta.Game;

/// <summary>A gift code in a reserved table.</summary>
public sealed class Code_E : ConfigRow
{
    public int type;
    public int num;
    public string name = "";
    public string code = "";
    public int drop_id;
    public int isRec;
    public int value;
    public int recharge_id;
}

/// <summary>The table "code_E".</summary>
public sealed class Code_E_Array : ConfigTable<Code_E>;
