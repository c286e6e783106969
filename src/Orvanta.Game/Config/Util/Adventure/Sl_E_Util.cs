namespace Orvanta.Game;

/// <summary>The trial tower, which starts again each week: the floors cleared (tong) and the next floor's effect.</summary>
public static class Sl_E_Util
{
    /// <summary>The type of a floor that pays on victory, and not in the reward window.</summary>
    public const int PaysOnVictory = 1;

    private const int FloorsPerPage = 10;
    private const int EffectCount = 12;

    private static TableCache<Sl_E, Dictionary<int, int[]>> WeightVec => field ??= new(IndexWeights);

    /// <summary>Gathers each floor's weights of the trial effects.</summary>
    public static void Init() => WeightVec.Refresh();

    /// <summary>The floors whose reward is claimed in the reward window.</summary>
    public static List<Sl_E> get_reward_vec() => Sl_E_Array.FindAll(floor => floor.type != PaysOnVictory);

    /// <summary>The floors cleared this week. The first call of a new week resets the tower.</summary>
    public static int get_tong()
    {
        if (!KazUtil.IsSameWeek(ShiLian_Util.inst.GetTime()))
        {
            ShiLian_Util.inst.SetTime();
            set_tong(0);
            Sl_Reward_Doc_Util.inst.Clear();
        }
        return ShiLian_Util.inst.GetTong();
    }

    /// <summary>The page that holds the next floor, or the last page once every floor is cleared.</summary>
    public static List<Sl_E> get_tong(int tong)
    {
        int cleared = tong >= Sl_E_Array.GetDatas().Length ? tong - 1 : tong;
        int below = cleared / FloorsPerPage * FloorsPerPage;
        return Sl_E_Array.FindAll(floor => floor.key > below && floor.key <= below + FloorsPerPage);
    }

    public static void set_tong(int tong)
    {
        clear_effect();
        ShiLian_Util.inst.SetTong(tong);
    }

    public static void clear_effect() => ShiLian_Util.inst.ClearEffect();

    /// <summary>The floor's trial effect, which is rolled once and kept until the floor is cleared.</summary>
    public static int get_effect(Sl_E sl)
    {
        if (ShiLian_Util.inst.GetEffect() == 0)
            ShiLian_Util.inst.SetEffect(get_random_effect(sl));
        return ShiLian_Util.inst.GetEffect();
    }

    /// <summary>Draws an effect by the floor's weights. A floor without any gets any effect but the last.</summary>
    public static int get_random_effect(Sl_E sl)
    {
        int index = RandomPick.ExclusiveIndex(WeightVec.Value.GetValueOrDefault(sl.key, []));
        return index == RandomPick.None ? App.Random.Range(1, EffectCount) : index + 1;
    }

    private static Dictionary<int, int[]> IndexWeights(Sl_E[] floors)
    {
        Dictionary<int, int[]> weights = [];
        foreach (Sl_E f in floors)
            weights[f.key] =
            [
                f.wt_1,
                f.wt_2,
                f.wt_3,
                f.wt_4,
                f.wt_5,
                f.wt_6,
                f.wt_7,
                f.wt_8,
                f.wt_9,
                f.wt_10,
                f.wt_11,
                f.wt_12,
            ];
        return weights;
    }
}
