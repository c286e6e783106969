namespace Orvanta.Game;

/// <summary>A redeem code.</summary>
public sealed class Code_new_E : ConfigRow
{
    public string code = "";
    public int drop_id;

    /// <summary>Date and time of expiry; empty for never.</summary>
    public string time = "";
}

/// <summary>The table "code_new_E".</summary>
public sealed class Code_new_E_Array : ConfigTable<Code_new_E>;
