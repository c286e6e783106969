namespace Orvanta.Game;

/// <summary>One possible online-time reward.</summary>
public sealed class OnLine_E : ConfigRow
{
    /// <summary>Bracket of ten player levels.</summary>
    public int lv;

    public int id;
    public int num;
    public int weight;
}

/// <summary>The table "onLine_E".</summary>
public sealed class OnLine_E_Array : ConfigTable<OnLine_E>;
