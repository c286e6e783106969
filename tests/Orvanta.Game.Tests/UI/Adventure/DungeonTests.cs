/*
 * Plays the dungeon screen through its entry button on the main screen or by loading it directly.
 * The tests follow one floor from first fight to sweep, check which entries the player's level
 * opens, and check what keeps the player out. They also hold the equipment offer against the clock
 * and the badge against a visit. OpenDungeons and PriceWhenDrawing reload the main screen after
 * raising the level, then tap through.
 */
namespace Orvanta.Game.Tests;

public sealed class DungeonTests : AdventureTest
{
    private const string FirstFloor = "/node_msg/ListView/0";

    [Theory]
    [InlineData(DungeonType.Experience)]
    [InlineData(DungeonType.Gold)]
    [InlineData(DungeonType.Runes)]
    [InlineData(DungeonType.Equipment)]
    public void A_floor_is_fought_and_then_swept_by_the_saved_team(int type)
    {
        Fuben_E floor = Fuben_E_Util.get_by_type_ceng(type, 1)!;
        floor.drop_reat = 0;
        OwnHeroes(3);
        // Heroes 0 and 2 leave a gap, so a later selection of simply the first two would not match
        // this team.
        BagHero[] team = [Heroes.GetDatas()[0], Heroes.GetDatas()[2]];
        OpenDungeons(level: 20);
        Tap($"/ListView/{type - 1}");
        int price = int.Parse(TextOf($"{FirstFloor}/Button/node")!);
        int stamina = Wallet.GetPower();
        Tap($"{FirstFloor}/Button");
        Pick(2, 0);
        FightToTheResult();
        LeaveTheResult();

        int best = Fuben_E_Util.get_fuben_time(type, 1);
        // After the win the screen is back on this dungeon's page, with floor one on page 0 and
        // floor two on page 1.
        Assert.Equal(
            (type - 1, 0, 1),
            (GameScene.GetCurr()!.GetView().GetPage(), PageOf(FirstFloor), PageOf("/node_msg/ListView/1"))
        );
        Assert.Equal($"最快通关：{KazUtil.time_format_cn(best)}", TextOf($"{FirstFloor}/text_msg"));
        Assert.Equal(("挑战", true), (TextOf($"{FirstFloor}/Button"), best > 0));

        // Raised only after the first visit, because the button must read as a challenge before
        // and as a sweep now.
        ReachVip(Vip_lv_E_Util.get_max());
        OpenDungeons(level: 20);
        Tap($"/ListView/{type - 1}");
        Assert.Equal("扫荡", TextOf($"{FirstFloor}/Button"));
        Tap($"{FirstFloor}/Button");
        Assert.Equivalent(
            team.Select(hero => hero.id),
            Get<ListView>("/ListView_hero").Selection.Select(i => Heroes.GetDatas()[i].id),
            strict: true
        );
        int gold = Wallet.GetGold();
        Tap(FightButton);

        Assert.Equal((nameof(Map_hero_pick), true), (Screen, Find(Result) is not null));
        // Stamina was read before the first fight, so two prices are gone; gold was read just
        // before the sweep, so one reward is added.
        Assert.Equal((gold + floor.gold, stamina - 2 * price), (Wallet.GetGold(), Wallet.GetPower()));
        // The fight and the sweep each leave one piece in the equipment dungeon, and none in the
        // others.
        Assert.Equal(type == DungeonType.Equipment ? 2 : 0, Pieces.Count);
        Assert.Equal((1, best), (Fuben_E_Util.get_fuben(type), Fuben_E_Util.get_fuben_time(type, 1)));
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(8, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(12, 3)]
    [InlineData(13, 4)]
    public void Dungeons_open_with_the_players_level(int level, int open)
    {
        ReachLevel(level);
        GameScene.LoadScene<B_13_fuben>();
        Assert.Equal(open, Get<ListView>("/ListView").Children.Count(entry => entry.Touchable));

        // Sends the click straight to the button, since Tap would fail on a widget that is hidden
        // or covered.
        Get($"{FirstFloor}/Button").SendClick();
        Assert.Equal(open > 0, Screen == nameof(Map_hero_pick));
    }

    [Fact]
    public void A_locked_floor_or_a_full_bag_keeps_the_player_out()
    {
        OpenDungeons(level: 8);
        Get("/node_msg/ListView/1/Button").SendClick();
        Assert.Equal(nameof(B_13_fuben), Screen);

        Fuben_E armoury = Fuben_E_Util.get_by_type_ceng(DungeonType.Equipment, 1)!;
        // Pays out the floor to an empty team until no room is left, which fills the bag without
        // fighting.
        while (BagEqu_Util.inst.get_empty_size() > 0)
            Map_E_Util.PayDungeon(armoury, []);
        Tap($"{FirstFloor}/Button");
        Assert.Equal((BagEqu_Util.BagFull, nameof(B_13_fuben)), (Toasts[^1], Screen));
    }

    [Fact]
    public void The_equipment_offer_and_its_price_hold_until_the_band_ends()
    {
        // These are scripted draws, not tiers: 1 leads to a price of 20, and 14 to a price of 50.
        const int TierThree = 1;
        const int TierFive = 14;
        Assert.Equal("20", PriceWhenDrawing(TierThree));
        string? offer = TextOf("/ListView/3/text_tip");

        // Stops 30 seconds before the band ends, so the later skip of 60 crosses it. The pattern
        // also accepts 29 because opening the screen may use up time.
        Skip(KazUtil.GetNextHour_8() - 30);
        OpenDungeons(level: 20);
        Assert.Equal(offer, TextOf("/ListView/3/text_tip"));
        Assert.Matches("^00:00:(29|30)", TextOf("/ListView/3/text_time"));

        Skip(60);
        Assert.Equal("50", PriceWhenDrawing(TierFive));
        Assert.Contains("胎5", TextOf("/ListView/3/text_tip"));
    }

    [Fact]
    public void The_level_that_opens_a_dungeon_lights_the_badge_until_the_next_visit()
    {
        ReachLevel(7);
        // The last level is gained through experience, unlike in ReachLevel, which adds levels
        // directly.
        while (Wallet.GetLevel() < 8)
            Wallet.AddExp(10);
        Revisit();
        Assert.Equal(1, PageOf("/Button_10"));

        Tap("/Button_10");
        Tap("/node_msg/Button_close");
        Assert.Equal(0, PageOf("/Button_10"));
    }

    private void OpenDungeons(int level)
    {
        ReachLevel(level);
        Revisit();
        Tap("/Button_10");
    }

    private string? PriceWhenDrawing(int roll)
    {
        ReachLevel(20);
        Revisit();
        // Lined up after the reload and right before the tap, so that no draw made while the main
        // screen loads can take it.
        Random.Script(roll);
        Tap("/Button_10");
        Tap("/ListView/3");
        return TextOf($"{FirstFloor}/Button/node");
    }
}
