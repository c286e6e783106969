namespace Orvanta.Game;

/// <summary>The wait for the next online-time reward; <c>key</c> counts those already taken.</summary>
public sealed class OnLine_time_E : ConfigRow
{
    public int time;
}

/// <summary>The table "onLine_time_E".</summary>
public sealed class OnLine_time_E_Array : ConfigTable<OnLine_time_E>;
