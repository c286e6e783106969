namespace Orvanta.Game;

/// <summary>
/// The orders of the two visitors. Each part of an order is rolled when first asked for and kept
/// until the order is refreshed or ends; a part that cannot be rolled reads as 0.
/// </summary>
public static class Buy_equ_E_Util
{
    /// <summary>The suit of an order that asks for none.</summary>
    public const int NoSuit = -1;

    private const int NotRolled = 0;

    private static TableCache<Buy_equ_E, Dictionary<int, Equ_VC>> vcs => field ??= new(IndexWeights);

    /// <summary>Gathers each bracket's weights.</summary>
    public static void Init() => vcs.Refresh();

    /// <summary>The row of the player's level bracket.</summary>
    public static Buy_equ_E? get_for_me() =>
        Buy_equ_E_Array.GetByKey(Player_lv_E_Util.GetBracket(Money_Util.inst.GetLevel()));

    /// <summary>Draws the tier of an order.</summary>
    public static int get_random_vv(Buy_equ_E e) => KazUtil.wt(vcs.Value[e.key].vs) + 1;

    /// <summary>Draws the lowest quality that an order accepts.</summary>
    public static int get_random_color(Buy_equ_E e) => KazUtil.wt(vcs.Value[e.key].cs) + 1;

    /// <summary>Rolls whether an order prefers a recipe that the player owns.</summary>
    public static bool is_rate_for_has(Buy_equ_E e) => KazUtil.random1(e.rate);

    /// <summary>Rolls whether an order asks for a suit.</summary>
    public static bool is_rate_for_add(Buy_equ_E e) => KazUtil.random1(e.add_rate);

    /// <summary>Draws an <see cref="OrderReward"/>.</summary>
    public static int get_reward_type(Buy_equ_E e)
    {
        int total = Math.Max((int)(e.gold_wt + e.iron_wt), 1);
        return e.gold_wt >= App.Random.Range(1, total) ? OrderReward.Gold : OrderReward.RefinedIron;
    }

    /// <summary>Draws the suit that an order asks for, or <see cref="NoSuit"/>.</summary>
    public static int get_random_add(Buy_equ_E e) =>
        is_rate_for_add(e) && Skill_suit_E_Util.get_random() is { } suit ? suit.key : NoSuit;

    /// <summary>The gold or refined iron that an order pays.</summary>
    public static int get_reward_num(int vv, int color, int type) =>
        Buy_value_E_Util.get_value(vv, color) * Buy_value_E_Util.get_reward_x(type);

    public static int get_random_drawing(int npc) =>
        RollOnce(npc, Order(npc).drawing, DrawRecipe, NpcTask_Util.inst.SetDrawing);

    public static int get_random_color(int npc) =>
        RollOnce(npc, Order(npc).color, get_random_color, NpcTask_Util.inst.SetColor);

    public static int get_random_reward(int npc) =>
        RollOnce(npc, Order(npc).reward, get_reward_type, NpcTask_Util.inst.SetReward);

    public static int get_random_add(int npc) =>
        RollOnce(npc, Order(npc).add, get_random_add, NpcTask_Util.inst.SetAdd);

    /// <summary>Forgets the order, so that a new one is rolled, and counts the refresh.</summary>
    public static void refresh(int npc)
    {
        NpcTask_Util orders = NpcTask_Util.inst;
        orders.SetDrawing(npc, NotRolled);
        orders.SetColor(npc, NotRolled);
        orders.SetReward(npc, NotRolled);
        orders.SetAdd(npc, NotRolled);
        orders.SetRefreshCount(npc, get_refresh_count(npc) + 1);
    }

    public static int get_refresh_count(int npc) => Order(npc).refresh_count;

    /// <summary>Ends the order as handed in. The order screen pays for it.</summary>
    public static void submit(int npc) => End(npc, delayFactor: 1);

    public static void giveup(int npc) => End(npc, Buy_value_E_Util.get_giveup_x());

    /// <summary>When the visitor comes back; 0 for one who has never left.</summary>
    public static int get_npc_show_time(int npc) =>
        Order(npc) is { time: not 0 } order ? KazUtil.NotAhead(order.time) + order.next_time : 0;

    private static NpcTask Order(int npc) =>
        NpcTask_Util.inst.Get(npc) ?? throw new ArgumentOutOfRangeException(nameof(npc));

    private static int RollOnce(int npc, int stored, Func<Buy_equ_E, int> roll, Action<int, int> store)
    {
        if (stored != NotRolled || get_for_me() is not { } bracket)
            return stored;
        int rolled = roll(bracket);
        store(npc, rolled);
        return rolled;
    }

    private static int DrawRecipe(Buy_equ_E bracket)
    {
        int tier = get_random_vv(bracket);
        List<int> owned = BagDrawing_Util.inst.get_has_by_vv(tier);
        List<int> others = BagDrawing_Util.inst.get_not_has_by_vv(tier);
        var (preferred, fallback) = is_rate_for_has(bracket) ? (owned, others) : (others, owned);
        return RandomPick.Uniform(preferred.Count > 0 ? preferred : fallback);
    }

    private static void End(int npc, int delayFactor)
    {
        int tier = Equ_drawing_E_Array.GetByKey(Order(npc).drawing)?.vv_lv ?? 0;
        refresh(npc);
        NpcTask_Util.inst.SetRefreshCount(npc, 0);
        NpcTask_Util.inst.SetTime(npc, KazUtil.GetTime());
        NpcTask_Util.inst.SetNextTime(npc, Buy_value_E_Util.get_npc_time(tier) * delayFactor);
    }

    private static Dictionary<int, Equ_VC> IndexWeights(Buy_equ_E[] brackets)
    {
        Dictionary<int, Equ_VC> weights = [];
        foreach (Buy_equ_E e in brackets)
            weights[e.key] = new(
                [e.v1_wt, e.v2_wt, e.v3_wt, e.v4_wt, e.v5_wt],
                [e.c1_wt, e.c2_wt, e.c3_wt, e.c4_wt, e.c5_wt, e.c6_wt]
            );
        return weights;
    }

    /// <summary>A bracket's weights of the tiers and of the qualities.</summary>
    private sealed record Equ_VC(int[] vs, int[] cs);
}
