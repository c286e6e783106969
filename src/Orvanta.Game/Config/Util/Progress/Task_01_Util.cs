namespace Orvanta.Game;

/// <summary>The rotation of the weekly events, and the extra rewards that they pay.</summary>
public static class Task_01_Util
{
    private const float OrePerMinute = 0.1f;
    private const float MapPiecesPerMinute = 0.0035f;
    private const int TreasureDungeonDrop = 20000261;

    public static int get_act_next(int act) => act < Task_01_Array.GetDatas().Length ? act + 1 : 1;

    /// <summary>The current <see cref="WeeklyEvent"/>. It moves on by one however many weeks have passed.</summary>
    public static int get_act()
    {
        Sys_Util sys = Sys_Util.inst;
        if (!KazUtil.IsSameWeek(sys.GetWeekActTime()))
            sys.SetWeekAct(get_act_next(sys.GetWeekAct()));
        return sys.GetWeekAct();
    }

    public static bool is_act(int key) => get_act() == key;

    /// <summary>The making event's drop for finishing a piece of that tier.</summary>
    public static Drop_index_E? get_act_1(int vv) => Draw(GameConstant.MakingEventDropByTier, vv);

    /// <summary>The challenge event's drop for beating that group.</summary>
    public static Drop_index_E? get_act_2(int group) => Draw(GameConstant.ChallengeEventDropByGroup, group);

    /// <summary>The expedition event's crystal ore for that many minutes.</summary>
    public static BagGoods get_act_3(int minute) => new(GoodsId.CrystalOre, RoundByChance(minute * OrePerMinute));

    /// <summary>The treasure hunt's map pieces for that many minutes of expedition.</summary>
    public static BagGoods get_act_4_1(int minute) =>
        new(GoodsId.MapPiece1, RoundByChance(minute * MapPiecesPerMinute));

    /// <summary>The treasure hunt's drop for finishing a piece of that tier.</summary>
    public static Drop_index_E? get_act_4_2(int vv) => Draw(GameConstant.TreasureEventDropByTier, vv);

    /// <summary>The treasure hunt's drop for winning a dungeon floor.</summary>
    public static Drop_index_E? get_act_4_3() => Drop_index_E_Util.get_random(TreasureDungeonDrop);

    /// <summary>The treasure hunt's drop for beating that challenge group.</summary>
    public static Drop_index_E? get_act_4_4(int group) => Draw(GameConstant.TreasureEventDropByGroup, group);

    private static Drop_index_E? Draw(int constant, int ordinal) =>
        Drop_index_E_Util.get_random(Zzz_game_E_Util.GetEntry(constant, ordinal));

    /// <summary>The fraction is the chance of one more unit.</summary>
    private static int RoundByChance(float amount)
    {
        int whole = (int)amount;
        return KazUtil.random1(amount - whole) ? whole + 1 : whole;
    }
}
