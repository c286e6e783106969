/*
 * Looks up what each facility gives at its level and moves that level up one step at a time.
 * Stored levels come from SysLevel_Util for facilities with a single level and from TaiLevel_Util
 * for each workbench, while the rows come from Building_up_E_Array. Readers fetch the stored
 * level, then go through get, which may return null, or through Require, which throws. Updaters
 * hand the stored level and a storing action to Raise, which stops at the top level held in
 * MaxLevels.
 */
namespace Orvanta.Game;

/// <summary>
/// The facilities' ladders of levels. Raising a level neither takes its price nor tests its
/// condition: the screens do both first. A "next" row is null at the top of its ladder.
/// </summary>
public static class Building_up_E_Util
{
    public const int TAI_KEY = FacilityKind.Benches;
    public const int TAI_TECH_KEY = FacilityKind.BenchTech;
    public const int TAI_MAS_KEY = FacilityKind.BenchMastery;
    public const int TAI_SKILL_KEY = FacilityKind.BenchSkill;
    public const int WORKER_KEY = FacilityKind.Workers;
    public const int SHOP_KEY = FacilityKind.Shop;
    public const int GUAJI_KEY = FacilityKind.Teams;
    public const int BAG_KEY = FacilityKind.Bag;

    /// <summary>
    /// Maps a facility to the first non-zero maxLv among its rows, so one row of a ladder is enough
    /// to carry it. Without DistinctBy, a second such row would make ToDictionary throw on the
    /// duplicate key.
    /// </summary>
    private static TableCache<Building_up_E, Dictionary<int, int>> MaxLevels =>
        field ??= new(rows =>
            rows.Where(row => row.maxLv != 0).DistinctBy(row => row.key).ToDictionary(row => row.key, row => row.maxLv)
        );

    /// <summary>Works out each facility's highest level.</summary>
    public static void Init() => MaxLevels.Refresh();

    public static Building_up_E? get(int key, int level) =>
        Building_up_E_Array.GetAllByKey(key).FirstOrDefault(row => row.lv == level);

    /// <summary>Whether there is such a level, opened by the player's level, and the player has reached that.</summary>
    public static bool is_within_level(Building_up_E? row) =>
        row is { limit_type: LimitType.PlayerLevel } && Money_Util.inst.GetLevel() >= row.limit_value;

    // The number of workbenches.

    public static int get_tai_level() => SysLevel_Util.inst.GetTai();

    public static Building_up_E? get_next_tai() => get(TAI_KEY, get_tai_level() + 1);

    /// <summary>
    /// The level only picks the row; the count is that row's value, so the two numbers may differ.
    /// </summary>
    public static int get_tai_num() => CountAt(TAI_KEY, get_tai_level());

    /// <summary>
    /// Reads the count from the row at the highest level, so that row must exist or Require throws.
    /// </summary>
    public static int get_tai_max_num() => CountAt(TAI_KEY, MaxLevel(TAI_KEY));

    public static bool update_tai_level() => Raise(TAI_KEY, get_tai_level(), SysLevel_Util.inst.UpdateTai);

    // One bench's making speed.

    public static int get_tai_tech_level(int tai) => TaiLevel_Util.inst.GetTech(tai);

    public static Building_up_E get_tai_tech(int tai) => Require(TAI_TECH_KEY, get_tai_tech_level(tai));

    public static Building_up_E? get_next_tai_tech(int i) => get(TAI_TECH_KEY, get_tai_tech_level(i) + 1);

    /// <summary>
    /// The lambda binds the bench, since Raise runs an action without arguments. Raise's result is
    /// dropped, so the caller is not told when the bench was already at the top.
    /// </summary>
    public static void update_tai_tech_level(int i) =>
        Raise(TAI_TECH_KEY, get_tai_tech_level(i), () => TaiLevel_Util.inst.UpdateTech(i));

    // One bench's mastery of quality.

    public static int get_tai_mas_level(int tai) => TaiLevel_Util.inst.GetMas(tai);

    public static Building_up_E get_tai_mas(int tai) => Require(TAI_MAS_KEY, get_tai_mas_level(tai));

    public static Building_up_E? get_next_tai_mas(int i) => get(TAI_MAS_KEY, get_tai_mas_level(i) + 1);

    public static void update_tai_mas_level(int i) =>
        Raise(TAI_MAS_KEY, get_tai_mas_level(i), () => TaiLevel_Util.inst.UpdateMas(i));

    // One bench's mastery of sockets.

    public static int get_tai_skill_level(int tai) => TaiLevel_Util.inst.GetSkill(tai);

    public static Building_up_E get_tai_skill(int tai) => Require(TAI_SKILL_KEY, get_tai_skill_level(tai));

    public static Building_up_E? get_next_tai_skill(int i) => get(TAI_SKILL_KEY, get_tai_skill_level(i) + 1);

    public static void update_tai_skill_level(int i) =>
        Raise(TAI_SKILL_KEY, get_tai_skill_level(i), () => TaiLevel_Util.inst.UpdateSkill(i));

    // Places for workers.

    public static int get_worker_level() => SysLevel_Util.inst.GetWorker();

    public static Building_up_E get_worker() => Require(WORKER_KEY, get_worker_level());

    public static Building_up_E? get_next_worker() => get(WORKER_KEY, get_worker_level() + 1);

    public static int get_worker_num() => CountAt(WORKER_KEY, get_worker_level());

    public static bool update_worker_level() => Raise(WORKER_KEY, get_worker_level(), SysLevel_Util.inst.UpdateWorker);

    // Open slots in the shop.

    public static int get_shop_level() => SysLevel_Util.inst.GetShop();

    /// <summary>
    /// Takes any level, not only the player's, and gives null where the ladder has no such row.
    /// </summary>
    public static Building_up_E? get_shop(int level) => get(SHOP_KEY, level);

    public static Building_up_E? get_next_shop() => get_shop(get_shop_level() + 1);

    public static int get_shop_open() => CountAt(SHOP_KEY, get_shop_level());

    public static int get_shop_max_open() => CountAt(SHOP_KEY, MaxLevel(SHOP_KEY));

    public static void update_shop_level() => Raise(SHOP_KEY, get_shop_level(), SysLevel_Util.inst.UpdateShop);

    // Expedition teams.

    public static int get_guaji_level() => SysLevel_Util.inst.GetGuaji();

    public static Building_up_E? get_next_guaji() => get(GUAJI_KEY, get_guaji_level() + 1);

    public static int get_guaji_num() => CountAt(GUAJI_KEY, get_guaji_level());

    public static int get_guaji_max_num() => CountAt(GUAJI_KEY, MaxLevel(GUAJI_KEY));

    public static bool update_guaji_level() => Raise(GUAJI_KEY, get_guaji_level(), SysLevel_Util.inst.UpdateGuaji);

    // The bag's capacity.

    public static int get_bag_level() => SysLevel_Util.inst.GetBag();

    public static Building_up_E? get_next_bag() => get(BAG_KEY, get_bag_level() + 1);

    public static int get_bag() => CountAt(BAG_KEY, get_bag_level());

    public static bool update_bag_level() => Raise(BAG_KEY, get_bag_level(), SysLevel_Util.inst.UpdateBag);

    /// <summary>
    /// A facility without a maxLv in the table gets 0, so Raise refuses it from level 0 on.
    /// </summary>
    private static int MaxLevel(int kind) => MaxLevels.Value.GetValueOrDefault(kind);

    /// <summary>
    /// Serves levels that must have a row: a gap in the table stops here with the facility and
    /// level named, instead of passing a null on.
    /// </summary>
    private static Building_up_E Require(int kind, int level) =>
        get(kind, level)
        ?? throw new KeyNotFoundException(
            $"The table {Building_up_E_Array.name} has no level {level} of facility {kind}."
        );

    /// <summary>
    /// The cast drops any fraction, so a value of 4.9 would count as 4.
    /// </summary>
    private static int CountAt(int kind, int level) => (int)Require(kind, level).value;

    /// <summary>
    /// With a highest level of 10, level 9 runs addLevel and returns true, while level 10 returns
    /// false and stores nothing. The ladder needs a row for each level up to maxLv, because Require
    /// throws on a stored level without one.
    /// </summary>
    private static bool Raise(int kind, int level, Action addLevel)
    {
        if (level >= MaxLevel(kind))
            return false;
        addLevel();
        return true;
    }
}
