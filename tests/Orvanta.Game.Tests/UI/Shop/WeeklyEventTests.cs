/*
 * Repeats one deed in four successive weeks and compares what it pays, as pairs of crystal ore and
 * map pieces, with one expected pair for each week. Most tests first make the drops involved
 * certain, then hand AssertPaysByWeek an action that plays the deed through the screens. State
 * carries over from week to week, so each action must be able to run again after itself, and only
 * the gain is compared.
 */
namespace Orvanta.Game.Tests;

/// <summary>Each deed is done once in each of the four weeks, and must pay that week's extra goods and no other's.</summary>
public sealed class WeeklyEventTests : AdventureTest
{
    private const int Windmill = 11;
    private const int TreasureDungeonDrop = 20000261;
    private const int OwnEvent = GoodsId.CrystalOre;
    private const int Treasure = GoodsId.MapPiece1;

    [Fact]
    public void Making_drops_in_the_making_week_and_the_treasure_hunt()
    {
        // The two drops get different goods, so the goods gained show which drop has paid.
        AlwaysDrop(Zzz_game_E_Util.GetEntry(GameConstant.MakingEventDropByTier, 1), OwnEvent);
        AlwaysDrop(Zzz_game_E_Util.GetEntry(GameConstant.TreasureEventDropByTier, 1), Treasure);
        AssertPaysByWeek(
            [(1, 0), (0, 0), (0, 0), (0, 1)],
            () =>
            {
                // The order matters: the bench is filled, the making time passes, the screen is
                // drawn again, and only then does the tap collect the finished piece.
                Benches.add(0, RecipeId, is_new: false);
                Skip(Recipe.make_time);
                Revisit();
                Tap(Tile(0));
            }
        );
    }

    [Fact]
    public void Challengers_drop_in_the_challenge_week_and_the_treasure_hunt()
    {
        AlwaysDrop(Zzz_game_E_Util.GetEntry(GameConstant.ChallengeEventDropByGroup, 1), OwnEvent);
        AlwaysDrop(Zzz_game_E_Util.GetEntry(GameConstant.TreasureEventDropByGroup, 1), Treasure);
        ReachLevel(5);
        AssertPaysByWeek(
            [(0, 0), (1, 0), (0, 0), (0, 1)],
            () =>
            {
                Revisit();
                Tap("/node_out_01");
                PickTheHero();
                FightUntil(() => Screen == nameof(A_Main), "/Button");
            }
        );
    }

    [Fact]
    public void Expeditions_find_ore_in_their_week_and_map_pieces_in_the_treasure_hunt()
    {
        const int Minutes = 2000;
        // Nothing is forced to drop here, as the pay follows from the time away. The cap is raised
        // to 2000 * 60 = 120,000 seconds so that the whole run counts; 200 ore is then one for
        // every ten minutes.
        Map_E level = Map_E_Array.Require(Windmill);
        (level.drawing_rate, level.max_time) = (0, Minutes * 60);
        Map_Tong_Util.inst.add(Windmill);
        Guaji_Util.inst.add(Windmill);
        Heroes.start_guaji(Heroes.GetDatas()[0], Windmill);
        AssertPaysByWeek(
            [(0, 0), (0, 0), (200, 0), (0, 7)],
            () =>
            {
                // The start is moved back instead of the clock forward, because 2000 minutes are
                // over 33 hours and could carry the test into another week. It also gives each
                // week a run of the same length.
                Guaji_Util.inst.get(Windmill)!.start_time = KazUtil.GetTime() - Minutes * 60;
                OpenMap();
                Tap("/ListView_team/0");
            }
        );
    }

    [Fact]
    public void Dungeons_drop_only_in_the_treasure_hunt()
    {
        AlwaysDrop(TreasureDungeonDrop, Treasure);
        ReachLevel(20);
        // The drop is certain in all four weeks, so the zeros show that the week alone holds it
        // back.
        AssertPaysByWeek(
            [(0, 0), (0, 0), (0, 0), (0, 1)],
            () =>
            {
                Revisit();
                Tap("/Button_10");
                Tap("/node_msg/ListView/0/Button");
                PickTheHero();
                FightToTheResult();
            }
        );
    }

    /// <summary>
    /// Edits the table's lines in place: each line of the drop gets the full rate and gives a
    /// single piece of the chosen goods.
    /// </summary>
    private static void AlwaysDrop(int dropId, int goods) =>
        Drop_index_E_Util
            .get_by_drop_id(dropId)
            .ForEach(line => (line.group_rate, line.item_id, line.num_1) = (KazUtil.TenThousand, goods, 1));

    private static (int Own, int Treasure) Held() =>
        (BagGoods_Util.inst.get_num(OwnEvent), BagGoods_Util.inst.get_num(Treasure));

    private void AssertPaysByWeek((int Own, int Treasure)[] expected, Action deed)
    {
        var paid = new List<(int, int)>();
        // Skipping whole weeks after the deed keeps the weekday and hour, apart from the time the
        // deed itself took.
        for (int week = 0; week < expected.Length; week++, Skip(TimeSpan.FromDays(7).TotalSeconds))
        {
            // Goods pile up over the weeks, so the count before the deed is taken off.
            var before = Held();
            deed();
            paid.Add((Held().Own - before.Own, Held().Treasure - before.Treasure));
        }
        Assert.Equal(expected, paid);
    }

    /// <summary>From the second fight on, the last team is picked already.</summary>
    private void PickTheHero()
    {
        if (!Get<ListView>("/ListView_hero").Selection.Any())
            Pick(0);
    }
}
