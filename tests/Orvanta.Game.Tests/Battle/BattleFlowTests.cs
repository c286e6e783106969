/*
 * Plays whole battles in four modes, from Start to the exit screen, and checks pay, records,
 * clock, pause and quitting. The constructor boots the game and puts tiny rows into the data
 * tables; Start loads the scene and hands it the row of one mode. Tests change those same row
 * objects beforehand, for instance to make the mob unbeatable, so such changes must come before
 * Start. Results are read from the screen, the toasts and the gold gained since the constructor
 * ran.
 */
namespace Orvanta.Game.Tests;

public sealed class BattleFlowTests : GameTest
{
    private const int Mob = 1;
    private const int Boss = 2;
    private const int Drops = 3;
    private const int Floor = 1;
    private const int ChallengeGroup = 4;
    private const string DefeatPanel = "06_fight_fail";

    /// <summary>
    /// With 1 hit point and no attack, mob and boss lose unless a test raises their figures.
    /// </summary>
    private readonly Monster_E mob = Arena.Monster(Mob, hp: 1, attack: 0);
    private readonly Monster_E boss = Arena.Monster(Boss, hp: 1, attack: 0);
    /// <summary>
    /// Five mobs and then the boss have to fall, which makes the kill counter end at 6/6.
    /// </summary>
    private readonly Map_E map = new()
    {
        key = 7,
        mage = "map_01",
        lv = 1,
        num = 3,
        mon_num = 5,
        monster_id = Mob,
        boss_id = Boss,
        suc_time = 10,
        bas_gold = 3,
    };
    private readonly Fuben_E dungeon = new()
    {
        type = 2,
        ceng = Floor,
        bg = "battle_dungeon_2",
        mon_num = 1,
        mon_id = Mob,
        gold = 40,
    };
    private readonly Sl_E trial = new()
    {
        key = Floor,
        type = Sl_E_Util.PaysOnVictory,
        bg = "battle_tower",
        id = Mob,
        time = 30,
        wt_7 = 2,
        drop_id = Drops,
    };
    private readonly Monster_challege_E challenge = new()
    {
        team = ChallengeGroup,
        bg = "battle_challenge",
        monster_id = Mob,
        reward_id = Drops,
    };
    private readonly int goldBefore;
    private A_Battle battle = null!;

    public BattleFlowTests()
    {
        Boot();
        // The tables are changed after Boot because the new lists take over rows that are already
        // there.
        Monster_E_Array.SetDatas([mob, boss, .. Monster_E_Array.GetDatas()]);
        Sl_E_Array.SetDatas([trial, .. Sl_E_Array.GetDatas()[1..]]);
        Monster_challege_E_Array.SetDatas(challenge);
        Drop_index_E_Array.SetDatas(
            new Drop_index_E
            {
                id = 1,
                key = Drops,
                group = 1,
                group_rate = 1,
                item_rate = 1,
                item_id = GoodsId.Gold,
                num_1 = 50,
            }
        );
        Sl_E_Util.get_tong(); // begins the week, as opening the tower does
        goldBefore = Money_Util.inst.GetGold();
    }

    /// <summary>
    /// Modes lists new members by itself, but Exit and IsRecorded treat whatever they do not name
    /// as Challenge, and Start would pass no row for it. A new mode needs its own case in all
    /// three.
    /// </summary>
    public enum Mode
    {
        Map,
        Dungeon,
        Trial,
        Challenge,
    }

    public static TheoryData<Mode> Modes => [.. Enum.GetValues<Mode>()];

    private int GoldWon => Money_Util.inst.GetGold() - goldBefore;

    private bool HasLeft => GameScene.GetCurr() != battle;

    private int Shown(string component) =>
        Ui.Root.Descendants().Count(widget => widget.Url?.EndsWith(component) == true);

    /// <summary>
    /// The dungeon pays its own 40 gold, trial and challenge the 50 of the drop row. Map and
    /// dungeon stay on the success panel until it is tapped; the other two leave by themselves with
    /// a toast. Sixty seconds leave time for a second payment to show up.
    /// </summary>
    [Theory]
    [InlineData(Mode.Map, 30, null)]
    [InlineData(Mode.Dungeon, 40, null)]
    [InlineData(Mode.Trial, 50, "获得[50个金币]")]
    [InlineData(Mode.Challenge, 50, "获得[50个金币][5个")]
    public void A_victory_pays_and_is_recorded_once(Mode mode, int gold, string? toast)
    {
        Start(mode);

        Wait(60);

        Assert.Equal((gold, true), (GoldWon, IsRecorded(mode)));
        Assert.Equal(toast is not null, HasLeft);
        if (toast is null)
            Tap("05_fight_success/text_tip");
        else
            Assert.StartsWith(toast, Assert.Single(Toasts));
        Assert.Equal(Exit(mode), Screen);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_defeat_shows_its_panel_once_and_pays_nothing(Mode mode)
    {
        mob.hp = mob.att = 1_000_000;
        Start(mode);

        // Waiting past the trial's limit of 30 seconds shows that running out of time after the
        // defeat adds no second panel.
        Wait(trial.time + 5);
        Assert.Equal(1, Shown(DefeatPanel));
        Tap($"{DefeatPanel}/pic_di", 20, 20);

        Assert.Equal((Exit(mode), 0, false), (Screen, GoldWon, IsRecorded(mode)));
    }

    /// <summary>
    /// The map clock counts up and the trial clock down, so three seconds later they differ by +3
    /// and -3.
    /// </summary>
    [Theory]
    [InlineData(Mode.Map, false, 1)]
    [InlineData(Mode.Map, true, 1)]
    [InlineData(Mode.Trial, true, -1)]
    public void The_clock_ticks_on_once_the_battle_is_decided(Mode mode, bool lost, int tick)
    {
        if (lost)
            mob.hp = mob.att = 1_000_000;
        Start(mode);
        WaitUntil(() => Find(lost ? DefeatPanel : "05_fight_success") is not null, atMostSeconds: 60);
        int decidedAt = ShownSeconds();

        Wait(3);

        Assert.Equal(decidedAt + 3 * tick, ShownSeconds());
    }

    /// <summary>
    /// Without a boss the map, too, is over once its mobs have fallen. Quitting comes between that
    /// last blow and the payment, and the five seconds afterwards would reveal a payment still on
    /// its way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Modes))]
    public void Quitting_pays_nothing_even_after_the_last_blow(Mode mode)
    {
        map.boss_id = 0;
        Start(mode);
        WaitUntilFieldIsClear();

        Tap("/ListView/1");
        Tap("Label_common_02/Button_01");
        Wait(5);

        Assert.Equal((Exit(mode), 0, false), (Screen, GoldWon, IsRecorded(mode)));
    }

    [Theory]
    [InlineData(WeeklyEvent.Making, false)]
    [InlineData(WeeklyEvent.Challenges, true)]
    [InlineData(WeeklyEvent.TreasureHunt, true)]
    public void Two_of_the_weekly_events_add_a_drop_to_a_challenge(int weeklyEvent, bool adds)
    {
        Sys_Util.inst.SetWeekAct(weeklyEvent);
        var stake = Drop_index_E_Array.GetDatas()[0];
        var bonusTable =
            weeklyEvent == WeeklyEvent.TreasureHunt
                ? GameConstant.TreasureEventDropByGroup
                : GameConstant.ChallengeEventDropByGroup;
        // The ordinary reward and the event's bonus are pointed at the same drop row, so an event
        // that adds a drop pays 50 + 50 gold and one that does not pays 50. The item name makes
        // the bonus recognisable at the end of the toast.
        stake.key = challenge.reward_id = Zzz_game_E_Util.GetEntry(bonusTable, ChallengeGroup);
        stake.item_name = "彩头";
        Drop_index_E_Array.SetDatas(stake);
        Start(Mode.Challenge);

        WaitUntil(() => HasLeft);

        Assert.Equal((adds ? 100 : 50, adds), (GoldWon, Toasts[^1].EndsWith("[50个彩头]")));
    }

    /// <summary>
    /// Button_01 of this dialog confirms quitting, Button_02 declines it.
    /// </summary>
    [Fact]
    public void The_quit_dialog_halts_the_battle_until_it_is_declined()
    {
        Start(Mode.Map);
        var hero = battle.get_hero_list()[0];

        Tap("/ListView/1");
        Wait(5);
        Assert.Equal(0, hero.get_att_num());

        Tap("Label_common_02/Button_02");
        WaitUntil(() => hero.get_att_num() > 0);
    }

    [Theory]
    [InlineData(Mode.Map, "6/6")]
    [InlineData(Mode.Dungeon, "1/1")]
    public void The_kill_counter_is_full_once_the_last_foe_has_fallen(Mode mode, string full)
    {
        Start(mode);
        WaitUntil(() => Find("05_fight_success") is not null, atMostSeconds: 60);
        Assert.Equal(full, battle.GetView().Child("node_num/text").Text);
    }

    /// <summary>
    /// The boss gets enough hit points to outlast the test. The field is empty for a moment between
    /// the fifth mob and the boss, and that is when the counter is read. A second run of the end
    /// handling would show as another boss or as the entrance display coming back.
    /// </summary>
    [Fact]
    public void Monsters_respawn_until_enough_have_fallen_and_then_the_boss_enters_once()
    {
        boss.hp = 1_000_000;
        Start(Mode.Map);
        WaitUntilFieldIsClear();
        // The boss that still stands is one kill to go.
        Assert.Equal(
            ("5/6", 5),
            (battle.GetView().Child("node_num/text").Text, battle.get_hero_list()[0].get_kill_num())
        );

        // Neither closing the pause overlay nor an animation that ends late may start the end handling again.
        Tap("/ListView/2");
        Wait(0.5);
        Tap("Component_start");
        WaitUntil(() => Get("/node_show").Visible);
        battle.set_sp_stop(false);
        Wait(2);
        Assert.False(Get("/node_show").Visible);
        Wait(10);

        Assert.True(Assert.Single(battle.get_monster_list()).is_boss());
        Assert.True(battle.get_boss_hp().Visible);
    }

    /// <summary>
    /// At 29.5 of 30 seconds there is no defeat yet; two seconds later there is one, and the pause
    /// overlay has gone.
    /// </summary>
    [Fact]
    public void A_trial_runs_out_even_while_paused()
    {
        Start(Mode.Trial);
        Tap("/ListView/2");

        Wait(trial.time - 0.5);
        Assert.Equal(0, Shown(DefeatPanel));
        Wait(2);

        Assert.Equal((1, 0), (Shown(DefeatPanel), Shown("Component_start")));
    }

    /// <summary>
    /// With no time on the clock, the hero's full bar and the released halt let the winning blow
    /// fall at once. The expired clock must not turn that into a defeat.
    /// </summary>
    [Fact]
    public void A_trial_won_in_its_last_second_stays_won()
    {
        trial.time = 0;
        Start(Mode.Trial);
        battle.get_hero_list()[0].set_sp_full();
        battle.set_sp_stop(false);

        Wait(3);

        Assert.True(IsRecorded(Mode.Trial));
    }

    /// <summary>
    /// The stored 3 lies above the limit of 2: it is used as it is, but the first tap goes to 1.
    /// </summary>
    [Fact]
    public void A_stored_speed_holds_until_the_next_tap_and_then_cycles_within_the_limit()
    {
        App.Prefs.SetInt(PrefKey.BattleSpeed, 3);
        Start(Mode.Map);

        List<float> speeds = [App.Time.Scale];
        for (var taps = 0; taps < 3; taps++)
        {
            Tap("/ListView/0");
            speeds.Add(App.Time.Scale);
        }

        Assert.Equal([3, 1, 2, 1], speeds);
        Assert.Equal(1, App.Prefs.GetInt(PrefKey.BattleSpeed));
    }

    private static string Exit(Mode mode) =>
        mode switch
        {
            Mode.Map => nameof(A_Map),
            Mode.Dungeon => nameof(B_13_fuben),
            Mode.Trial => nameof(B_14_sl),
            _ => nameof(A_Main),
        };

    /// <summary>
    /// The 7 and the 2 repeat map.key and dungeon.type and must change with them. A challenge
    /// without a record compares null with 1, which is false.
    /// </summary>
    private static bool IsRecorded(Mode mode) =>
        mode switch
        {
            Mode.Map => Map_Tong_Util.inst.is_tong(7),
            Mode.Dungeon => Fuben_E_Util.get_fuben(2) == Floor && Fuben_E_Util.get_fuben_time(2, Floor) > 0,
            Mode.Trial => ShiLian_Util.inst.GetOne().tong == Floor,
            _ => MonsterChallege_Util.inst.Get(ChallengeGroup)?.count == 1,
        };

    /// <summary>
    /// Adds a fresh starter hero to the bag and passes one row, leaving the other three null; the
    /// battle tells its mode from that.
    /// </summary>
    private void Start(Mode mode)
    {
        battle = GameScene.LoadScene<A_Battle>();
        battle.set_item(
            [BagHero_Util.inst.add(Arena.StarterHero)],
            map: mode == Mode.Map ? map : null,
            fuben: mode == Mode.Dungeon ? dungeon : null,
            sl: mode == Mode.Trial ? trial : null,
            challege: mode == Mode.Challenge ? challenge : null
        );
    }

    /// <summary>
    /// The text needs hours, minutes and seconds, since TimeSpan.Parse reads two fields as hours
    /// and minutes.
    /// </summary>
    private int ShownSeconds() => (int)TimeSpan.Parse(battle.GetView().Child("node_time/text").Text!).TotalSeconds;

    private void WaitUntilFieldIsClear() => WaitUntil(() => battle.get_monster_list().Count == 0);
}
