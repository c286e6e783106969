/*
 * Builds one row for each trial floor, joining its encounter, its twelve effect weights and its
 * reward bundle. Floor picks between two kinds of reward: Chest on multiples of five, sized by the
 * floor number, and Purse elsewhere, sized by the map rank that suits the encounter's level. Each
 * bundle is registered in the drop book while its row is made, so the book is complete only after
 * the rows have been enumerated.
 */
namespace Orvanta.Content;

/// <summary>The weekly trial. Every fifth floor holds a chest for the reward window; the others pay at once.</summary>
public static class TrialFloors
{
    private const int HoldsChest = 2;
    /// <summary>
    /// Minutes of map pay at the matching rank: a purse is worth 40 minutes of gold and 80 of
    /// refined iron.
    /// </summary>
    private const int GoldMinutes = 40;
    private const int IronMinutes = 80;

    public static void AddTo(TableSet tables, DropBook drops) =>
        tables.Add(Enumerable.Range(1, Encounters.TrialFloors).Select(floor => Floor(floor, drops)));

    private static Sl_E Floor(int floor, DropBook drops)
    {
        var encounter = Encounters.Trial(floor);
        var holdsChest = floor % 5 == 0;
        // The rank lookup takes a maximum over the map levels at or below the encounter's level,
        // and throws if there are none. Chest floors skip it.
        var rewards = holdsChest ? Chest(floor) : Purse(MapLevels.RankAtHeroLevel(encounter.Level));
        // Must hold at least twelve weights, in the order of the wt_ columns, or the indexing
        // below throws.
        var effects = TrialEffects.Weights(floor);
        return new Sl_E
        {
            key = floor,
            num = encounter.TeamSize,
            time = Encounters.TrialSeconds,
            id = encounter.GroupId,
            type = holdsChest ? HoldsChest : Sl_E_Util.PaysOnVictory,
            bg = "battle_tower",
            drop_id = drops.AllOf(DropIds.TrialFloor(floor), $"试炼{floor}层", rewards),
            wt_1 = effects[0],
            wt_2 = effects[1],
            wt_3 = effects[2],
            wt_4 = effects[3],
            wt_5 = effects[4],
            wt_6 = effects[5],
            wt_7 = effects[6],
            wt_8 = effects[7],
            wt_9 = effects[8],
            wt_10 = effects[9],
            wt_11 = effects[10],
            wt_12 = effects[11],
        };
    }

    private static Reward[] Purse(int rank) =>
        [
            new(GoodsId.Gold, Pace.GoldPerMinute.Whole(rank, GoldMinutes)),
            new(GoodsId.RefinedIron, Pace.IronPerMinute.Whole(rank, IronMinutes)),
        ];

    /// <summary>
    /// Expects a multiple of five. Floor 5 gives 25 diamonds, two iron keys and a rune pouch; floor
    /// 10 gives 30 diamonds, a bronze key and ten vouchers.
    /// </summary>
    private static Reward[] Chest(int floor)
    {
        var diamonds = new Reward(GoodsId.Diamond, 20 + floor);
        if (floor % 10 != 0)
        {
            // Only floors ending in 5 arrive here, so the steps are 5 to 25, 35 to 75, and 85
            // upwards.
            var runes = floor switch
            {
                < 30 => BoxId.RunePouch,
                < 80 => BoxId.RuneCasket,
                _ => BoxId.RuneCoffer,
            };
            return [diamonds, new(GoodsId.IronKey, 2), new(runes, 1)];
        }
        // Only floors ending in 0 arrive here, and the limits are inclusive: 30 still gives
        // bronze, 40 to 80 silver, 90 and above gold.
        var key = floor switch
        {
            <= 30 => GoodsId.BronzeKey,
            <= 80 => GoodsId.SilverKey,
            _ => GoodsId.GoldKey,
        };
        return [diamonds, new(key, 1), new(GoodsId.Voucher, 10)];
    }
}
