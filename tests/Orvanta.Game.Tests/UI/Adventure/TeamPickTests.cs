/*
 * Covers the screen where heroes are chosen before a battle, for map levels, dungeon floors and
 * the challenger on the main screen. The screen is loaded and handed its level through set_item,
 * or reached by taps, and then Pick toggles heroes by their index in the roster. The roster's
 * selection, the team slots and the line about empty slots have to agree after each change. The
 * later tests go on to the fight and check what it costs and pays.
 */
namespace Orvanta.Game.Tests;

public sealed class TeamPickTests : AdventureTest
{
    /// <summary>
    /// This level has two slots as it stands; one test below overrides the number.
    /// </summary>
    private const int LevelForTwo = 21;

    private static ListView Roster => Get<ListView>("/ListView_hero");

    /// <summary>
    /// Read afresh on each use, so the slots reflect the latest pick.
    /// </summary>
    private static Map_hero_show[] Slots =>
        [.. Get<Loader>("/node_team/team_01").Content.Children.Cast<Map_hero_show>()];

    [Fact]
    public void The_slots_limit_and_mirror_the_selection()
    {
        // A roster this long puts hero 79 far from hero 1, so that row 1 loses its cell when the
        // list scrolls.
        OwnHeroes(80);
        List<BagHero> heroes = Heroes.GetDatas();
        GameScene.LoadScene<Map_hero_pick>().set_item(Map_E_Array.Require(LevelForTwo));

        // The third hero finds both slots taken and is left out. Selection lists indexes in
        // ascending order, not in the order picked.
        Pick(3, 1, 2);
        Assert.Equal([1, 3], Roster.Selection);
        // Picking 3 again removes it, and 79 takes the first slot it left, while hero 1 keeps the
        // second.
        Pick(3, 79);
        Assert.Equal([heroes[79], heroes[1]], Slots.Select(slot => slot.get_item()));

        // Row 1 is out of view and has no cell, yet tapping its slot must still deselect it.
        Assert.Null(Roster.ItemAt(1));
        Game.Tap(Slots[1]);
        Assert.Equal([79], Roster.Selection);
        Assert.Equal([false, true], Slots.Select(slot => slot.IsEmpty));
    }

    /// <summary>
    /// The number is slots minus picked heroes. The advice depends on who is left: idle heroes mean
    /// fill the team, while none left (2 owned, 2 picked, 3 slots) points to the altar.
    /// </summary>
    [Theory]
    [InlineData(3, new int[0], "还有3个上阵位空着：派满英雄，人多力量大")]
    [InlineData(3, new[] { 0, 2 }, "还有1个上阵位空着：派满英雄，人多力量大")]
    [InlineData(3, new[] { 0, 1, 2 }, "")]
    [InlineData(2, new[] { 0, 1 }, "还有1个上阵位空着：去祭坛开宝箱，结识更多英雄")]
    public void The_pick_screen_says_how_many_slots_are_left_empty(int owned, int[] picked, string line)
    {
        OwnHeroes(owned);
        var level = Map_E_Array.Require(LevelForTwo);
        // Has to be set before set_item, which builds the screen from the level.
        level.num = 3;
        GameScene.LoadScene<Map_hero_pick>().set_item(level);
        Pick(picked);
        Assert.Equal(line, TextOf("/node_team/text_empty") ?? "");
    }

    [Fact]
    public void A_slot_left_again_is_told_again()
    {
        OwnHeroes(2);
        GameScene.LoadScene<Map_hero_pick>().set_item(Map_E_Array.Require(LevelForTwo));
        Pick(0, 1);
        Assert.Equal("", TextOf("/node_team/text_empty") ?? "");
        Game.Tap(Slots[0]);
        Assert.StartsWith("还有1个上阵位空着", TextOf("/node_team/text_empty"));
    }

    [Fact]
    public void The_dungeon_team_brought_in_is_said_to_be_in_until_the_player_changes_it()
    {
        OwnHeroes(6);
        List<BagHero> heroes = Heroes.GetDatas();
        Fuben_E floor = Fuben_E_Util.get_by_type_ceng(DungeonType.Gold, 2)!;
        // Stores a team for this dungeon type, which set_item then brings in as the starting
        // selection.
        Heroes.SetFuben(floor.type, [.. heroes.Take(5)]);
        GameScene.LoadScene<Map_hero_pick>().set_item(floor);
        Assert.Equal([0, 1, 2, 3, 4], Roster.Selection);
        Assert.Equal(Map_hero_pick.LastTeamIn, TextOf("/node_team/text_empty"));

        // A sixth hero finds no slot, changes nothing, and says how to make room.
        Pick(5);
        AssertToast(TeamPicker.SlotsFull);
        Assert.Equal([0, 1, 2, 3, 4], Roster.Selection);
        Assert.Equal(Map_hero_pick.LastTeamIn, TextOf("/node_team/text_empty"));
        // Taking hero 0 out and putting it back restores the same five, but the team now counts as
        // the player's own, so the line stays empty.
        Pick(0);
        Assert.StartsWith("还有1个上阵位空着", TextOf("/node_team/text_empty"));
        Pick(0);
        Assert.Equal("", TextOf("/node_team/text_empty") ?? "");
    }

    [Fact]
    public void A_battle_without_heroes_or_stamina_is_refused_and_costs_nothing()
    {
        GameScene.LoadScene<Map_hero_pick>().set_item(Map_E_Array.Require(LevelForTwo));
        // One point short of the price, so the refusal is tested right at its limit.
        int left = Map_E_Util.get_power(1) - 1;
        Wallet.ReducePower(Wallet.GetPower() - left);

        // Both conditions fail here, and the missing hero is reported first; stamina is named only
        // once a hero is picked.
        Tap(FightButton);
        AssertToast("至少上阵一个英雄");
        Pick(0);
        Tap(FightButton);
        AssertToast("体力不足");
        Assert.Equal((left, nameof(Map_hero_pick)), (Wallet.GetPower(), Screen));

        Tap("/Label_title/Button");
        Assert.Equal(nameof(A_Map), Screen);
    }

    [Fact]
    public void A_challenger_is_fought_for_free_pays_its_stake_and_stays_away_for_an_hour()
    {
        const string Visitor = "/node_out_01";
        ReachLevel(5);
        Revisit();
        Tap(Visitor);
        Drop_index_E stake = Drop_index_E_Util.get_one_by_id(Monster_challege_E_Util.get_random_reward(1))!;
        Assert.Equal(stake.item_id, Get<BagGoodsItem>("/Button_goods").get_item().goods_id);
        (stake.item_id, stake.num_1) = (GoodsId.RefinedIron, 7);
        int stamina = Wallet.GetPower();
        Tap("/Button");
        AssertToast("至少上阵一个英雄");

        Pick(0);
        FightUntil(() => Screen == nameof(A_Main), "/Button");
        Assert.Equal(7, BagGoods_Util.inst.get_num(GoodsId.RefinedIron));
        Assert.Equal(1, BagGoods_Util.inst.get_num(GoodsId.ResearchExp));
        // A challenger takes no stamina, and the visitor leaves the main screen once beaten.
        Assert.Equal((stamina, false), (Wallet.GetPower(), Get(Visitor).Visible));

        // An hour later the screen has to be visited again before the challenger shows.
        Skip(3600);
        Revisit();
        Assert.True(Get(Visitor).Visible);
    }
}
