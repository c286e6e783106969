namespace Orvanta.Game;

/// <summary>The shop's free refreshes, which come back one at a time while fewer than the most are held.</summary>
public sealed partial class Sys_Util
{
    private const int MostFree = Shopping_Util.Free_Refresh_Max;
    private const int FreePeriod = Shopping_Util.Free_Time;

    private bool IsFreeTimerRunning => GetOne() is { shop_free_count: < MostFree, shop_free_time: not 0 };

    private int FreeTimerElapsed => KazUtil.Elapsed(GetOne().shop_free_time);

    public void ReduceShopFreeCount() =>
        Change(sys =>
        {
            if (sys.shop_free_count == MostFree)
                sys.shop_free_time = KazUtil.GetTime();
            sys.shop_free_count = Math.Max(0, sys.shop_free_count - 1);
        });

    /// <summary>The free refreshes held, once those regained have been added.</summary>
    public int GetShopFreeCount()
    {
        if (!IsFreeTimerRunning)
            return MostFree;
        int regained = FreeTimerElapsed / FreePeriod;
        if (regained > 0)
        {
            Change(sys =>
            {
                sys.shop_free_count = Math.Min(MostFree, sys.shop_free_count + regained);
                sys.shop_free_time += regained * FreePeriod;
            });
        }
        return GetOne().shop_free_count;
    }

    /// <summary>Seconds until the next one is regained; 0 when all are held.</summary>
    public int GetShopFreeNextTime() => IsFreeTimerRunning ? FreePeriod - FreeTimerElapsed % FreePeriod : 0;
}
