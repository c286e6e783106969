namespace Orvanta.Game;

/// <summary>The dungeons: progress by floor (ceng), best times, and the equipment dungeon's offer.</summary>
public static class Fuben_E_Util
{
    private const int LowestOfferTier = 3;

    public static Fuben_E? get_by_type_ceng(int type, int ceng) =>
        Fuben_E_Array.Find(floor => floor.type == type && floor.ceng == ceng);

    /// <summary>The floors cleared in that dungeon.</summary>
    public static int get_fuben(int type) => Fuben_Util.inst.Get(type);

    /// <summary>The player level that opens that dungeon: all four within a newcomer's first week, for the daily tasks.</summary>
    public static int get_fuben_limit(int type) =>
        type switch
        {
            1 => 8,
            2 => 11,
            3 => 12,
            4 => 13,
            _ => 99,
        };

    /// <summary>Records the win of floor <paramref name="tong"/>. Progress moves one floor at a time.</summary>
    public static void add_fuben(int type, int tong)
    {
        if (get_fuben(type) < tong)
            Fuben_Util.inst.Add(type);
    }

    /// <summary>The floor's best time in seconds; 0 when it has none.</summary>
    public static int get_fuben_time(int type, int ceng) => Fuben_Time_Util.inst.GetTime(type, ceng);

    public static void add_fuben_time(int type, int ceng, int time)
    {
        int best = get_fuben_time(type, ceng);
        if (best == 0 || time < best)
            Fuben_Time_Util.inst.SetTime(type, ceng, time);
    }

    /// <summary>Draws the tier of the equipment dungeon's offer.</summary>
    public static int get_fuben_equ_vv() => LowestOfferTier + RandomPick.InclusiveIndex([10, 3, 1]);

    /// <summary>The stamina for the equipment dungeon while it offers that tier.</summary>
    public static int get_fuben_equ_power(int vv) =>
        vv switch
        {
            3 => 20,
            4 => 30,
            5 => 50,
            _ => 99,
        };

    /// <summary>The stamina for a floor. In the equipment dungeon it follows the tier on offer.</summary>
    public static int StaminaFor(Fuben_E floor) =>
        floor.type == DungeonType.Equipment
            ? get_fuben_equ_power(Equipment_E_Array.GetByKey(get_fuben_equId())?.vv ?? 0)
            : floor.power;

    /// <summary>Whether the floor is cleared, and shallow enough for the VIP level to settle it without a battle.</summary>
    public static bool CanSweep(Fuben_E floor) =>
        get_fuben(floor.type) >= floor.ceng && Vip_lv_E_Util.get_vip_value(VipBenefit.SweepFloor) >= floor.ceng;

    /// <summary>The equipment on offer, drawn anew in each eight-hour band; 0 when there is none to draw.</summary>
    public static int get_fuben_equId()
    {
        Fuben_Util progress = Fuben_Util.inst;
        if (progress.GetEquTime() != 0 && KazUtil.is_hour_8(progress.GetEquTime()))
            return progress.GetEqu();
        if (Equipment_E_Util.random_by_vv(get_fuben_equ_vv()) is not { } offer)
            return 0;

        progress.SetEqu(offer.key);
        progress.SetEquTime(KazUtil.GetTime());
        return offer.key;
    }
}
