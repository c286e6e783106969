namespace Orvanta.Game;

/// <summary>Draws kinds of research and prices the research positions.</summary>
public static class Research_E_Util
{
    public const int MAX_POS = 5;
    public const int MAX_PAGE = 5;

    public static Research_E? get(int key) => Research_E_Array.GetByKey(key);

    /// <summary>The draw weight of a kind for a page that holds it <paramref name="num"/> times.</summary>
    public static int get_weight(Research_E e, int num) =>
        num switch
        {
            1 => e.wt_1,
            2 => e.wt_2,
            3 => e.wt_3,
            _ => e.wt_0,
        };

    /// <summary>Draws a kind for a page, given how many of its positions hold each kind.</summary>
    public static Research_E? get_random(IReadOnlyDictionary<int, int> ns) =>
        RandomPick.Inclusive(
            Research_E_Array.GetDatas(),
            kind => Math.Max(get_weight(kind, ns.GetValueOrDefault(kind.key)), 0)
        );

    /// <summary>The diamonds for opening that position.</summary>
    public static int get_open_cost(int num) =>
        num switch
        {
            1 => 50,
            2 => 100,
            3 => 200,
            4 => 500,
            5 => 1000,
            _ => 9999,
        };

    /// <summary>The diamonds for a refresh while that many positions are open.</summary>
    public static int get_refresh_cost(int num) =>
        num switch
        {
            1 => 10,
            2 => 20,
            3 => 30,
            4 => 50,
            5 => 100,
            _ => 999,
        };

    public static bool reduce_research_exp(int num) => BagGoods_Util.inst.reduce(GoodsId.ResearchExp, num);

    /// <summary>The research experience for winning a monster challenge of that group.</summary>
    public static int get_research_exp_num(int i) =>
        i switch
        {
            2 => 2,
            3 => 3,
            4 => 5,
            5 => 8,
            6 => 10,
            _ => 1,
        };
}
