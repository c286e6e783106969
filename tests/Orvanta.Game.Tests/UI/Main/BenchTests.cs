/*
 * Tests the crafting benches on the main screen, from a job's start through its countdown to
 * collecting the piece, and the ways to finish it early or unlock another bench. Begin puts a job
 * on a bench and calls Revisit so that the screen shows it; Finish also moves the clock past its
 * making time, and the piece is then collected by a tap on the tile. A tap on an unfinished job
 * opens Component_time, which offers an ad or diamonds. Bag room, price and clock are checked anew
 * at each of these steps.
 */
namespace Orvanta.Game.Tests;

public sealed class BenchTests : ForgeTest
{
    [Fact]
    public void A_job_counts_down_from_its_head_start_and_is_found_finished_after_a_restart()
    {
        Benches.add(0, RecipeId, is_new: false);
        // Half of the 600 seconds are cut, which leaves 5 minutes and the bar at 50.
        Benches.CutHalf(Benches.get(0)!);
        Revisit();
        Assert.Equal((0, "5分钟"), (PageOf(Tile(0)), TextOf(Tile(0) + "/text")));
        Assert.Equal(50, Get<ProgressBar>(Tile(0) + "/ProgressBar").Value);

        // About 199 seconds are left of the 300, hence 3 minutes, so the 4 minutes spent shut down
        // are more than enough to finish the job.
        Skip(100);
        Wait(1);
        Assert.StartsWith("3分钟", TextOf(Tile(0) + "/text"));

        Restart(TimeSpan.FromMinutes(4));
        Assert.Equal(1, PageOf(Tile(0)));
    }

    [Fact]
    public void A_job_begun_a_day_ahead_of_a_clock_since_set_back_takes_its_own_time_from_now()
    {
        Begin(0);
        Quit();
        // The start time now lies a day in the future. Taken as it stands, it would keep the bench
        // busy for a day longer than the job needs.
        Clock.Now -= TimeSpan.FromDays(1);
        Boot(tutorial: true);

        var job = Benches.get(0)!;
        int left = EquMaking_Util.SecondsLeft(job);
        // The 60 seconds of slack allow for the time that passes while the game boots.
        Assert.InRange(left, job.make_time - 60, job.make_time);
        Assert.Equal(KazUtil.time_format_cn(left), TextOf(Tile(0) + "/text"));

        // One second is left after this step and its wait, so the tile still shows a running job;
        // the next second finishes it.
        Skip(left - 2);
        Wait(1);
        Assert.Equal(0, PageOf(Tile(0)));
        Skip(1);
        Wait(1);
        Assert.Equal(1, PageOf(Tile(0)));
        Tap(Tile(0));
        Assert.Single(Pieces);
    }

    [Fact]
    public void Collecting_pays_the_piece_and_its_experience_and_counts_the_craft()
    {
        OwnBenches(3);
        EarnStars(1, StarBonus.Exp);
        Equ_drawing_star_E_Array.Require(StarBonus.Exp).value = 0.25f;
        Develop(ResearchKey.MakingExp, 0.5f);
        ReachLevel(20);
        // The quality and the sockets are fixed, since the experience and the toast below depend
        // on them.
        ForceRolls(color: 3, sockets: 2);
        Finish(2);

        Tap(Tile(2));

        var piece = Assert.Single(Pieces);
        // 1.75 is 1 plus 0.25 from the stars and 0.5 from research: the two bonuses are added
        // together, not multiplied.
        int exp = (int)(Zzz_game_E_Util.get_color_x(3) * 2 * 1.75);
        string suit = Skill_suit_E_Array.Require(piece.skill_suit).name;
        Assert.Equal((Recipe.equ_id, 3, 2), (piece.equ_id, piece.color, piece.kongs.Count));
        Assert.Equal((exp, $"经验+{exp}"), (Wallet.GetExp(), TextOf("/Label_03")));
        Assert.Equal([$"获得装备【{Recipe.equ_name}】{suit}(2孔)"], Toasts);
        Assert.Contains("music/music_other/mic_16", Sounds);
        Assert.Equal(1, AchievementUtil.inst.get_value(AchievementType.MadeOfQuality(3)));
        Assert.Equal(1, BagDrawing_Util.inst.get(RecipeId)!.shu_lian_du);
        Assert.EndsWith("item2", Get(Tile(2)).Url);

        var flying = Get("Component_equ_get/icon");
        // The icon sets off from the middle of the tapped tile and disposes of itself when its
        // flight ends.
        Assert.Equal(Get(Tile(2)).LocalToRoot(Get(Tile(2)).Size / 2).X, flying.Center.X);
        WaitUntil(() => flying.IsDisposed, atMostSeconds: 2);
    }

    /// <summary>
    /// The result is the larger of the roll and the stars plus one: 1 with two stars gives 3, and
    /// so does 2, while 5 with two stars stays 5. The stars thus set a lowest value and are not
    /// added to the roll.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 1, 2)]
    [InlineData(1, 2, 3)]
    [InlineData(2, 2, 3)]
    [InlineData(5, 2, 5)]
    [InlineData(1, 3, 4)]
    [InlineData(6, 3, 6)]
    public void The_stars_raise_the_quality_and_the_sockets_each_by_its_own_bonuses(int roll, int stars, int result)
    {
        ForceRolls(roll, roll);
        foreach (
            int[] bonuses in (int[][])
                [
                    [7, 8, 11],
                    [9, 10, 12],
                ]
        )
        {
            // The first round earns the stars for quality and the second those for sockets. The
            // second piece keeps its rolled quality, so the stars of the first round must no
            // longer count by then.
            EarnStars(stars, bonuses);
            Finish(0);
            Tap(Tile(0));
        }

        Assert.Equal([(result, roll), (roll, result)], Pieces.Select(piece => (piece.color, piece.kongs.Count)));
    }

    [Fact]
    public void The_making_event_pays_at_once_and_says_so_after_the_piece()
    {
        Sys_Util.inst.SetWeekAct(WeeklyEvent.Making);
        int dropId = Zzz_game_E_Util.GetEntry(GameConstant.MakingEventDropByTier, 1);
        var lines = Drop_index_E_Util.get_by_drop_id(dropId);
        // Every line gets a group_rate of 10000, so that the item of the first one can be counted
        // on below.
        lines.ForEach(line => line.group_rate = 10000);
        Finish(0);

        Tap(Tile(0));
        int paid = BagGoods_Util.inst.get_num(lines[0].item_id);
        // The goods are already in the bag, but so far just the piece has been announced; the
        // event's toast follows after a short delay.
        Assert.Single(Toasts);

        Wait(0.6);
        Assert.Equal($"获得{paid}个{lines[0].item_name}", Toasts[^1]);
    }

    /// <summary>
    /// At 599 seconds the tap would offer to finish the job early, and at 600 it would collect the
    /// piece.
    /// </summary>
    [Theory]
    [InlineData(599)]
    [InlineData(600)]
    public void A_full_bag_blocks_both_finishing_early_and_collecting(int secondsPassed)
    {
        while (BagEqu_Util.inst.get_empty_size() > 0)
            BagEqu_Util.inst.add_color_kong(Recipe.equ_id, 1, 1);
        Begin(0);
        // Moving the start back ages the job without touching the clock.
        Benches.get(0)!.start_time -= secondsPassed;

        Tap(Tile(0));

        Assert.Equal([BagEqu_Util.BagFull], Toasts);
        Assert.Null(Find("Component_time"));
        Assert.NotNull(Benches.GetOpenJob(0));
    }

    [Fact]
    public void Diamonds_finish_a_job_at_the_price_shown_and_too_few_take_nothing()
    {
        Begin(0);
        // Leaves 8 diamonds against a price of 9. Two more make 10, and paying then leaves 1.
        Wallet.ReduceDiamond(Wallet.GetDiamond() - 8);
        Tap(Tile(0));
        Assert.Equal("9", TextOf("Component_time/node_res"));
        Tap("Component_time/Button_02");
        Assert.Equal(["[钻石] 不足"], Toasts);
        Assert.Equal((8, 0), (Wallet.GetDiamond(), Pieces.Count));

        Wallet.AddDiamond(2);
        Wait(A_Main.QuietSeconds);
        Tap(Tile(0));
        Tap("Component_time/Button_02");
        Assert.Equal((1, 1), (Wallet.GetDiamond(), Pieces.Count));
        Assert.Null(Find("Component_time"));
    }

    [Fact]
    public void The_price_falls_while_the_window_stays_open_and_the_price_shown_is_paid()
    {
        Begin(0);
        Tap(Tile(0));
        Assert.Equal("9", TextOf("Component_time/node_res"));
        Skip(Recipe.make_time / 2);
        // The wait lets the open window refresh its price, which must have dropped below the 9
        // shown at first.
        Wait(1.1);

        int price = int.Parse(TextOf("Component_time/node_res")!);
        Assert.Equal(Benches.get_over_force_cost(Benches.get(0)!), price);
        Assert.InRange(price, 1, 8);
        int diamonds = Wallet.GetDiamond();
        Tap("Component_time/Button_02");
        Assert.Equal((diamonds - price, 1), (Wallet.GetDiamond(), Pieces.Count));
    }

    [Theory]
    [InlineData("Button_01")]
    [InlineData("Button_02")]
    public void A_bench_that_finishes_in_the_frame_of_the_tap_gives_its_piece_for_nothing(string button)
    {
        Begin(0);
        int diamonds = Wallet.GetDiamond();
        Tap(Tile(0));
        // The window still offers both ways to finish early when its button is tapped, so the
        // job's state has to be checked again at the tap, before a price is taken or an ad shown.
        Skip(Recipe.make_time);
        Tap("Component_time/" + button);

        Assert.Equal((diamonds, 1), (Wallet.GetDiamond(), Pieces.Count));
        Assert.Null(Find("Component_time"));
        Assert.Null(Find("Card_ad"));
    }

    [Fact]
    public void The_finish_now_window_says_so_when_its_bench_finishes_and_then_takes_the_piece_for_nothing()
    {
        Begin(0);
        int diamonds = Wallet.GetDiamond();
        Tap(Tile(0));
        Skip(Recipe.make_time - 2);
        // About one second is left, so the window still offers to finish the job.
        Wait(1.1);
        Assert.Equal((0, "立即完成"), (PageOf("Component_time"), TextOf("Component_time/title")));

        // The window changes over by itself, without being opened again, and the pay button makes
        // way for one that just collects.
        Wait(2);
        Assert.Equal((1, "制作完成"), (PageOf("Component_time"), TextOf("Component_time/title")));
        Assert.False(Get("Component_time/Button_02").IsShown);
        Tap("Component_time/Button_03");

        Assert.Equal((diamonds, 1), (Wallet.GetDiamond(), Pieces.Count));
        Assert.Null(Find("Component_time"));
        Assert.EndsWith("item2", Get(Tile(0)).Url);
    }

    [Fact]
    public void An_ad_finishes_a_job_once_it_is_closed()
    {
        Begin(0);
        Tap(Tile(0));
        Tap("Component_time/Button_01");
        Assert.Empty(Pieces);

        WatchTheAd();
        Assert.Single(Pieces);
    }

    [Fact]
    public void An_ad_that_ends_after_its_bench_was_collected_pays_nothing_more()
    {
        Begin(0);
        Tap(Tile(0));
        Tap("Component_time/Button_01");
        Skip(600);
        // The ad is on top of the screen, so the click goes straight to the tile and collects the
        // finished piece behind it.
        Get(Tile(0)).SendClick();

        WatchTheAd();
        Assert.Single(Pieces);
    }

    [Theory]
    [InlineData(LimitType.PlayerLevel, 2)]
    [InlineData(LimitType.TensOfLevels, 20)]
    public void The_next_bench_takes_its_level_and_its_price(int limitType, int level)
    {
        // The limit value is 2 in both rows: as a player level it means 2, as tens of levels 20.
        // The price is set one coin above the gold held.
        var next = Building_up_E_Util.get_next_tai()!;
        (next.limit_type, next.limit_value) = (limitType, 2);
        (next.money_type, next.money_value) = (MoneyType.Gold, Wallet.GetGold() + 1);
        // One level short, the tap is refused at once. At the level itself the purchase gets as
        // far as the payment and fails by one coin, which is added afterwards so that exactly 0
        // remains.
        ReachLevel(level - 1);
        Tap(Tile(1));
        ReachLevel(level);
        Wait(A_Main.QuietSeconds);
        Tap(Tile(1));
        Tap(ConfirmUnlock);
        Assert.Equal([$"需要{level}级才能解锁", "[金币] 不足"], Toasts);

        Wallet.AddGold(1);
        Wait(A_Main.QuietSeconds);
        Tap(Tile(1));
        Tap(ConfirmUnlock);
        Assert.Equal((2, 0), (Building_up_E_Util.get_tai_num(), Wallet.GetGold()));
        Assert.Equal("223", TileKinds());
    }

    [Fact]
    public void No_locked_tile_follows_the_last_bench()
    {
        OwnBenches(6);
        Assert.Equal("222222", TileKinds());
    }

    /// <summary>
    /// Joins the last character of each tile's image address: 2 is a free bench that is owned, 3
    /// the locked one offered next.
    /// </summary>
    private static string TileKinds() =>
        string.Concat(Get<ListView>("/ListView_equ_make").Children.Select(tile => tile.Url![^1]));

    /// <summary>
    /// Uses the same stored GM choices as the panel, which take the place of the random rolls for
    /// every later craft.
    /// </summary>
    private static void ForceRolls(int color, int sockets)
    {
        App.Prefs.SetInt(PrefKey.GmColor, color);
        App.Prefs.SetInt(PrefKey.GmSockets, sockets);
    }

    private static void Begin(int bench)
    {
        // The job goes straight to the bench store, which asks for no materials here; without the
        // revisit the tile would not be sure to show it.
        Benches.add(bench, RecipeId, is_new: false);
        Revisit();
    }

    private void Finish(int bench)
    {
        Begin(bench);
        // Just the clock moves on; the piece stays on the bench until the caller taps the tile.
        Skip(Recipe.make_time);
    }
}
