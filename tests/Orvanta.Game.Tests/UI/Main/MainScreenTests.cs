/*
 * Drives the forge's main screen by tapping widget paths and checks the padlocks, dots, rewards,
 * visitors, task banner and toasts that the player then sees. A test first sets state through the
 * game's own helpers or edits table rows in place, then mostly calls Revisit so that the screen is
 * built from that state. Time moves in two ways: Skip jumps the clock, while Wait lets the open
 * screen run and react, so their order decides what is being proved. The toast tests share the
 * helpers Plates, AssertApart and Overlap, which compare plates in root coordinates.
 */
using System.Numerics;

namespace Orvanta.Game.Tests;

public sealed class MainScreenTests : ForgeTest
{
    private const string Bat = "/Label_bat_move/Button";

    [Fact]
    public void A_feature_is_refused_below_its_level_and_loses_its_padlock_on_reaching_it()
    {
        int level = NewPlayer_Util.get_open_lv(Feature.Dungeons);
        ReachLevel(level - 1);
        // Leaves the player one point short of the next level, so whatever experience the finished
        // item brings is enough to cross it.
        Wallet.SetExp(Player_lv_E_Util.get_exp(level - 1) - 1);
        Benches.add(0, RecipeId, is_new: false);
        Skip(Recipe.make_time);
        Revisit();
        Tap("/Button_10");
        Assert.Equal([$"{level}级开启（制作装备能提高玩家等级）"], Toasts);
        Assert.Equal(1, PageOf("/Button_10", "lock"));

        // Collecting the item raises the level while the screen stays open. There is no Revisit
        // here, so the padlock has to go in answer to the tap itself.
        Tap(Tile(0));
        Assert.Equal(0, PageOf("/Button_10", "lock"));
        Tap("/Button_10");
        Assert.Equal(nameof(B_13_fuben), Screen);
    }

    [Fact]
    public void A_padlocked_button_shows_its_dot_only_once_its_feature_opens()
    {
        int level = NewPlayer_Util.get_open_lv(Feature.Handbook);
        // A precondition: the handbook already has something to claim, so only the padlock can be
        // what holds the dot back below.
        Assert.True(B_04_handbook.is_drawing_list_can_get());
        ReachLevel(level - 1);
        Revisit();
        Assert.Equal((1, 0), (PageOf("/Button_04", "lock"), PageOf("/Button_04")));

        ReachLevel(level);
        Revisit();
        Assert.Equal((0, 1), (PageOf("/Button_04", "lock"), PageOf("/Button_04")));
    }

    [Fact]
    public void Every_menu_button_can_be_reached_past_a_full_forge_and_leads_to_its_screen()
    {
        (string Button, string Screen)[] menu =
        [
            ("Button_01", nameof(B_01_bag)),
            ("Button_02", nameof(B_02_hero)),
            ("Button_03", nameof(B_03_altar)),
            ("Button_04", nameof(B_04_handbook)),
            ("Button_05", nameof(B_05_achievement)),
            ("Button_06", nameof(B_06_shopping)),
            ("Button_07", nameof(B_07_compose)),
            ("Button_08", nameof(B_08_pub)),
            ("Button_09", nameof(C_GM)),
            ("Button_10", nameof(B_13_fuben)),
            ("Button_11", nameof(B_15_research)),
            ("Button_change", nameof(A_Map)),
            ("ListView_act/0", nameof(B_11_recharge)),
            ("ListView_act/1", nameof(B_12_activity)),
            ("ListView_act/2", nameof(B_16_act)),
        ];
        // This button is hidden until SetGM(1), so the loop below could not tap it without the
        // next step.
        Assert.False(Get("/Button_09").Visible);
        C_GM.SetGM(1);
        ReachLevel(60);
        // Fills the forge with benches, so a tile lying over a menu button would catch the tap and
        // the loop would see the wrong screen.
        OwnBenches(6);

        foreach (var (button, screen) in menu)
        {
            Tap("/" + button);
            Assert.Equal(screen, Screen);
            Revisit();
        }
    }

    [Fact]
    public void The_online_reward_is_ready_at_first_and_then_waits_on_the_clock()
    {
        const string Gift = "/node_onLine/Button";
        // Has to be set before the first claim, which starts this wait: 90 seconds is the 00:01:30
        // read below.
        OnLine_time_E_Array.Require(1).time = 90;
        Assert.Equal(1, PageOf(Gift));

        // The first tap claims and the second falls inside the wait, so the count stays at 1 and
        // the last toast is the refusal.
        Tap(Gift);
        Tap(Gift);
        Assert.Equal((1, "请稍后"), (OnLine_E_Util.get_reward_count(), Toasts[^1]));
        Assert.Equal((0, "00:01:30"), (PageOf(Gift), TextOf("/node_onLine/text_time")));

        // The jump uses up the wait, and the second of running time after it lets the open screen
        // notice.
        Skip(90);
        Wait(1);
        Assert.Equal(1, PageOf(Gift));
        Tap(Gift);
        Assert.Equal(2, OnLine_E_Util.get_reward_count());
    }

    [Fact]
    public void A_claim_of_the_online_reward_runs_the_seconds_step_and_lets_a_customer_who_is_due_walk_in()
    {
        ReachLevel(5);
        Buy_equ_E_Util.giveup(1);
        Revisit();
        var order = NpcTask_Util.inst.Get(1)!;
        // Makes the dismissed customer due behind the screen's back. The node is still hidden on
        // the next line, which shows that the data alone does not bring him in.
        order.next_time = KazUtil.GetTime() - order.time;
        Assert.False(Get("/node_iin_01").Visible);

        // No Wait follows, so it is the claim that has to refresh the visitors, not the passing of
        // time.
        Tap("/node_onLine/Button");
        Assert.Equal(1, OnLine_E_Util.get_reward_count());
        Assert.True(Get("/node_iin_01").Visible);
    }

    [Fact]
    public void The_bat_pays_for_an_ad_and_the_next_comes_only_after_its_wait()
    {
        // Row 2 holds the wait that follows the first catch, so it is set before the bat is
        // tapped.
        Move_bat_E_Array.Require(2).time = 100;
        Tap(Bat);
        Tap(Confirm);
        WatchTheAd();
        Assert.Matches(@"^获得\d+个", Assert.Single(Toasts));
        Assert.Equal((1, false), (Sys_Util.inst.GetBatCount(), Get("/Label_bat_move").Visible));

        // The wait must be exceeded, not just met: after 100 seconds the bat is still away, after
        // 101 it comes.
        Skip(100);
        Assert.False(BatComesOnTheNextVisit());
        Skip(1);
        Assert.True(BatComesOnTheNextVisit());
    }

    [Fact]
    public void Once_the_days_bats_are_caught_the_next_comes_tomorrow()
    {
        // Counts one catch for each row of the table, which uses up the day's bats.
        foreach (var _ in Move_bat_E_Array.GetDatas())
            Sys_Util.inst.AddBatCount();
        // The change of day must fall between 12 and 15 hours after the test's starting time, or
        // one of the two checks fails.
        Skip(12 * KazUtil.SecondsPerHour);
        Assert.False(BatComesOnTheNextVisit());
        Skip(3 * KazUtil.SecondsPerHour);
        Assert.True(BatComesOnTheNextVisit());
    }

    [Theory]
    [InlineData(3, "")]
    [InlineData(4, "iin_01")]
    [InlineData(10, "iin_01 iin_02 out_01 out_02")]
    [InlineData(50, "iin_01 iin_02 out_01 out_02 out_03 out_04 out_05 out_06")]
    public void Visitors_come_with_the_players_level_and_none_hides_another(int level, string expected)
    {
        ReachLevel(level);
        // The pattern takes names of exactly three parts, so node_iin_01 is kept while
        // node_onLine, with two, is left out.
        var visitors = Revisit()
            .GetView()
            .Children.Where(child => child.IsShown && child.Name.Split('_') is ["node", "iin" or "out", _])
            .ToList();

        Assert.Equal(expected, string.Join(' ', visitors.Select(visitor => visitor.Name["node_".Length..]).Order()));
        // Asks the root which widget lies at each visitor's centre. If another one covered it,
        // that one would be returned and the check would fail.
        Assert.All(visitors, visitor => Assert.Same(visitor, Ui.Root.WidgetAt(visitor.Center)));
    }

    [Fact]
    public void A_customer_walks_back_in_while_the_screen_is_open_but_a_beaten_challenger_stays_away()
    {
        ReachLevel(5);
        Revisit();
        Buy_equ_E_Util.giveup(1);
        Monster_challege_E_Util.add_challege_count(1);
        Revisit();
        Assert.False(Get("/node_out_01").Visible);

        // Stops 3 seconds before the customer is due, so the 4 seconds of Wait carry the open
        // screen 1 second past that moment.
        Skip(Buy_equ_E_Util.get_npc_show_time(1) - KazUtil.GetTime() - 3);
        Assert.False(Get("/node_iin_01").Visible);
        Wait(4);
        Assert.True(Get("/node_iin_01").Visible);
    }

    [Fact]
    public void The_banner_leads_to_an_open_task_and_claims_a_finished_one()
    {
        // Rewrites the current task in place to ask for level 2, which the player has not reached,
        // and to pay 7 diamonds.
        var task = New_tk_E_Util.get_task_now()!;
        (task.type, task.value, task.id, task.num) = (NoviceTaskType.PlayerLevel, 2, GoodsId.Diamond, 7);
        int diamonds = Wallet.GetDiamond();
        Tap("/Button_reward");
        // An unfinished task opens the popup, but its claim button takes no touch.
        Assert.False(Get("2_new_task/Button_02").Touchable);
        Tap("2_new_task/node_di/Button_close");

        // One point short of level 2, so that collecting the item finishes the task without a
        // Revisit.
        Wallet.SetExp(Player_lv_E_Util.get_exp(1) - 1);
        Benches.add(0, RecipeId, is_new: false);
        Skip(Recipe.make_time);
        Tap(Tile(0));
        Assert.Equal("2级", TextOf("/node_player/ProgressBar_lv/n2"));
        Assert.Equal((1, 1), (PageOf("/task_label"), PageOf("/Button_reward")));
        // With the task finished, the banner pays at once: 7 more diamonds, the screen unchanged,
        // and the text of the second task in its place.
        Tap("/task_label");

        Assert.Equal((diamonds + 7, Screen), (Wallet.GetDiamond(), nameof(A_Main)));
        Assert.Equal(New_tk_E_Util.datas[1].task, TextOf("/task_label"));
    }

    [Fact]
    public void Toasts_shown_together_each_take_a_free_line_and_are_never_drawn_over_one_another()
    {
        // One level too low for the dungeons, so each tap on the button raises a refusal toast.
        ReachLevel(NewPlayer_Util.get_open_lv(Feature.Dungeons) - 1);
        Tap("/Button_10");
        // Half a second lets the first toast get under way, so the next two meet one that is
        // already part of the way through its life.
        Wait(0.5);
        Tap("/Button_10");
        Tap("/Button_10");
        Assert.Equal(3, Plates().Count);
        WaitTillGoneAndAssertApart(Plates());

        Tap("/Button_10");
        // With the earlier plates gone, a new toast starts on the middle line again.
        Assert.Equal(Ui.Root.Size.Y / 2, Get("Label_tips").Center.Y);
    }

    // A steady stream goes on for longer than the lines below the middle last, and a fast one holds more toasts than
    // fit on the screen at once: the top lines come back, and at worst the oldest toast gives way.
    [Theory]
    [InlineData(0.6)]
    [InlineData(0.05)]
    public void A_stream_of_toasts_keeps_to_the_screen_and_none_is_drawn_over_another(double apart)
    {
        ReachLevel(NewPlayer_Util.get_open_lv(Feature.Dungeons) - 1);
        List<Widget> shown = [];
        for (int i = 0; i < 20; i++)
        {
            Tap("/Button_10");
            // Adds only plates not gathered before. Disposed ones stay in the list, so its count
            // is the number of toasts raised, not the number on the screen.
            shown.AddRange(Plates().Except(shown));
            // Checks frame by frame, about 36 frames for a gap of 0.6 and about 3 for 0.05, so a
            // brief overlap while plates move is caught too.
            for (double waited = 0; waited < apart; waited += 1 / 60.0)
            {
                AssertApart(shown);
                Wait(1 / 60.0);
            }
        }
        Assert.Equal(20, shown.Count);
        WaitTillGoneAndAssertApart(shown);
    }

    private static List<Widget> Plates() =>
        [.. Ui.Root.Children.Where(child => child.Url == "ui://Common_node/Label_tips")];

    /// <summary>
    /// Ends only when each plate in the list is disposed, checking the layout on the way.
    /// </summary>
    private void WaitTillGoneAndAssertApart(List<Widget> plates)
    {
        while (plates.Exists(plate => !plate.IsDisposed))
        {
            AssertApart(plates);
            Wait(1 / 60.0);
        }
    }

    /// <summary>No two plates still shown touch, and each lies on the screen.</summary>
    private static void AssertApart(List<Widget> plates)
    {
        // Measures the first child of a plate, not the container around it. Disposed plates are
        // dropped first, as they no longer take up a line.
        var shown = plates.Where(plate => !plate.IsDisposed).Select(plate => ((Container)plate).Children[0]).ToList();
        foreach (var plate in shown)
            Assert.True(Overlap(plate, Ui.Root) && plate.LocalToRoot(plate.Size).Y <= Ui.Root.Height);
        // Pairs each plate with the later ones only, so three plates give three pairs and none is
        // compared with itself.
        foreach (var (one, other) in shown.SelectMany((one, i) => shown.Skip(i + 1).Select(other => (one, other))))
            Assert.False(Overlap(one, other), $"{one.LocalToRoot(Vector2.Zero)} on {other.LocalToRoot(Vector2.Zero)}");
    }

    /// <summary>
    /// Both widgets are turned into root coordinates, so they may have different parents. The
    /// comparisons are strict: a plate ending at Y 140 and one starting at 140 do not overlap.
    /// </summary>
    private static bool Overlap(Widget one, Widget other)
    {
        var (from, to) = (one.LocalToRoot(Vector2.Zero), one.LocalToRoot(one.Size));
        var (start, end) = (other.LocalToRoot(Vector2.Zero), other.LocalToRoot(other.Size));
        return start.X < to.X && from.X < end.X && start.Y < to.Y && from.Y < end.Y;
    }

    [Fact]
    public void A_task_done_by_an_action_on_the_forge_shows_done_at_once()
    {
        var task = New_tk_E_Util.get_task_now()!;
        (task.type, task.value) = (NoviceTaskType.Benches, 2);
        // Makes the next bench affordable at level 1 for 1 gold, so that buying it completes the
        // task for two benches.
        var next = Building_up_E_Util.get_next_tai()!;
        (next.limit_type, next.limit_value, next.money_type, next.money_value) = (
            LimitType.PlayerLevel,
            1,
            MoneyType.Gold,
            1
        );
        Revisit();
        Assert.Equal(0, PageOf("/task_label"));

        Tap(Tile(1));
        Tap(ConfirmUnlock);
        // The banner has to change on the open screen within this short wait, since no Revisit
        // follows.
        Wait(0.1);
        Assert.Equal(2, Building_up_E_Util.get_tai_num());
        Assert.Equal((1, 1), (PageOf("/task_label"), PageOf("/Button_reward")));
    }

    [Fact]
    public void The_task_popup_goes_on_to_the_next_task_and_ends_with_the_last()
    {
        // The player already has level 1, so both of the last two tasks can be claimed as soon as
        // they come up.
        foreach (var task in New_tk_E_Util.datas.TakeLast(2))
            (task.type, task.value) = (NoviceTaskType.PlayerLevel, 1);
        // Jumps to the last task but one, so one claim must lead on and the next must end the
        // chain.
        NewTask_Util.inst.SetKey(New_tk_E_Util.datas[^2].key);
        Revisit();

        Tap("/Button_reward");
        Tap("2_new_task/Button_02");
        Assert.Equal(New_tk_E_Util.datas[^1].des, TextOf("2_new_task/text_msg"));
        Tap("2_new_task/Button_02");

        Assert.Null(Find("2_new_task"));
        Assert.False(Get("/task_label").Visible || Get("/Button_reward").Visible);
    }

    /// <summary>
    /// Looks only after the screen has been built again, so the skipped time is judged on opening.
    /// </summary>
    private static bool BatComesOnTheNextVisit() => Revisit().GetView().Child("Label_bat_move").Visible;

    [Theory]
    [InlineData("/Button_01", "/Label_title/Button", "/ListView_act/weekly")]
    [InlineData("/node_player", "1_msg/node_di/Button_close", "/node_player")]
    public void A_quick_second_tap_after_a_close_does_nothing_on_the_forge_and_a_later_one_works(
        string open,
        string close,
        string next
    )
    {
        Tap(open);
        Tap(close);
        var button = Get(next);
        // Clicks the button's centre straight after the close, with no Wait between, so it falls
        // inside the quiet time.
        Game.Click(button.LocalToRoot(button.Size / 2));
        Assert.Equal((nameof(A_Main), null), (Screen, Find("1_msg")));

        Wait(A_Main.QuietSeconds);
        Tap(next);
        // Covers both rows: the activity button leaves the forge, while the player's node stays on
        // it and opens the panel.
        Assert.True(Screen != nameof(A_Main) || Find("1_msg") is not null);
    }
}
