namespace Orvanta.Game;

/// <summary>The price of speeding up the expeditions.</summary>
public static class Map_speed_E_Util
{
    private const int UnlistedPrice = 999;

    /// <summary>The diamonds for the day's speed-up number <paramref name="times"/> with that many teams out.</summary>
    public static int get(int times, int groups)
    {
        if (groups <= 0)
            return 0;
        if (Map_speed_E_Array.GetByKey(times) is not { } prices)
            return UnlistedPrice;
        return groups switch
        {
            1 => prices.value1,
            2 => prices.value2,
            3 => prices.value3,
            4 => prices.value4,
            _ => UnlistedPrice,
        };
    }
}
