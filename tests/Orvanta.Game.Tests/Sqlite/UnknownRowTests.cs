/*
 * Plants bad rows with raw SQL, because the game's own methods would not write them, then restarts
 * the game and drives its screens by widget path. Tests compare three things: what the screen or
 * utility class shows, what the database still holds, and what was logged. The log lines are
 * gathered over all restarts of a test, so a single match after a second restart means that the
 * row was mended for good. Expeditions, benches and hero levels are mended; goods, pieces, runes,
 * recipes and heroes with unknown ids stay in the save but out of play.
 */
namespace Orvanta.Game.Tests;

/// <summary>
/// A save row that names what the tables do not hold, as one from a later version or one edited by hand, is mended
/// or set aside once as the save loads, with one log line, and the screen that shows it works.
/// </summary>
public sealed class UnknownRowTests : AdventureTest
{
    private const int Windmill = 11;
    /// <summary>
    /// Below Windmill's 11, so in key order the bad expedition comes before the good one, and a
    /// list that stopped at it would show neither.
    /// </summary>
    private const int NoSuchMap = 5;
    private const int NoSuchGoods = 99999999;

    private readonly List<string> logLines = [];

    public UnknownRowTests() => Log.Written += OnLog;

    public override void Dispose()
    {
        // The event is reached through the type and outlives this object, so a handler left on it
        // would go on collecting lines from later tests.
        Log.Written -= OnLog;
        base.Dispose();
    }

    [Fact]
    public void An_expedition_on_a_map_the_tables_do_not_hold_is_called_off_and_the_teams_after_it_are_shown()
    {
        OwnHeroes(2);
        // The next expedition slot has a level limit, which must be met before update_guaji_level
        // can open it.
        ReachLevel(Building_up_E_Util.get_next_guaji()!.limit_value);
        Building_up_E_Util.update_guaji_level();
        Guaji_Util.inst.add(Windmill);
        Heroes.start_guaji(Heroes.get_not_guaji()[0], Windmill);
        var stranded = Heroes.get_not_guaji()[0];
        DataService.Execute("insert into Guaji (map_id, start_time) values (?, ?)", NoSuchMap, KazUtil.GetTime());
        // The hero has to point at the missing map too: calling off the expedition must also free
        // whoever was sent on it.
        DataService.Execute("update BagHero set map_id = ? where id = ?", NoSuchMap, stranded.id);

        Restart();
        OpenMap();
        Wait(1);

        Assert.Equal(Map_E_Array.Require(Windmill).name, TextOf("/ListView_team/0/text_name"));
        Assert.True(Get("/Button_speed").IsShown);
        Assert.Contains(Heroes.get_not_guaji(), hero => hero.id == stranded.id);
        Assert.Equal([Windmill], Guaji_Util.inst.GetDatas().Select(row => row.map_id));
        Assert.Single(logLines, line => line.Contains("table Guaji") && line.Contains($"map {NoSuchMap}"));

        // A repair that was not saved would be made, and logged, again here.
        Restart();
        Assert.Single(logLines, line => line.Contains("table Guaji"));
    }

    [Fact]
    public void A_bench_making_a_recipe_the_tables_do_not_hold_is_freed_and_takes_a_new_job()
    {
        // Starting now with 600 to go makes this a job under way, not one ready to collect.
        DataService.Execute(
            "update EquMaking set drawing_id = 5, over = 0, start_time = ?, make_time = 600 where tai = 0",
            KazUtil.GetTime()
        );

        Restart();
        Wait(2);

        Assert.Null(Benches.GetOpenJob(0));
        Assert.Single(logLines, line => line.Contains("table EquMaking") && line.Contains("recipe 5"));
        Tap(Tile(0));
        Assert.Equal(nameof(B_00_equ_make), Screen);
        // The screen opening is not enough: the bench must also accept a job, which a leftover row
        // could block.
        Assert.True(Benches.add(0, RecipeId, is_new: false));
    }

    [Fact]
    public void Goods_the_tables_do_not_hold_are_kept_in_the_save_but_out_of_the_bag()
    {
        BagGoods_Util.inst.add(GoodsId.CrystalOre, 4);
        DataService.Execute("insert into BagGoods (goods_id, num) values (?, 3)", NoSuchGoods);

        Restart();
        GameScene.LoadScene<B_01_bag>();
        Tap("/ListView_type/2");
        Wait(1);

        var shown = Enumerable
            .Range(0, Get<ListView>("/ListView_goods").ItemCount)
            .Select(i => Get<BagGoodsItem>($"/ListView_goods/{i}").get_item().goods_id);
        // The list on screen is compared with the bag's own rows in order, so a gap or a blank
        // entry in place of the unknown goods would fail.
        Assert.Equal(BagGoods_Util.inst.GetDatas().Select(stack => stack.goods_id), shown);
        Assert.DoesNotContain(NoSuchGoods, shown);
        Assert.Equal(4, BagGoods_Util.inst.get_num(GoodsId.CrystalOre));
        // The row is read from the database directly, as the bag leaves it out.
        Assert.Equal([3], DataService.QueryCount("select num from BagGoods where goods_id = ?", NoSuchGoods));
        Assert.Single(logLines, line => line.Contains("table BagGoods") && line.Contains($"goods {NoSuchGoods}"));
    }

    /// <summary>The bag's other tabs draw each row from its table too: a piece or a rune of a missing id.</summary>
    [Theory]
    [InlineData(
        "BagEqu",
        "equ_id, color, skill_suit, main, level, skill_lv, hero_id, is_lock",
        "1, 1, 1, 1, 1, 0, 0",
        0
    )]
    [InlineData("BagRune", "rune_id, num", "2", 1)]
    public void A_piece_or_a_rune_the_tables_do_not_hold_is_kept_in_the_save_but_out_of_the_bag(
        string table,
        string columns,
        string values,
        int tab
    )
    {
        DataService.Execute($"insert into {table} ({columns}) values (?, {values})", NoSuchGoods);

        Restart();
        GameScene.LoadScene<B_01_bag>();
        Tap($"/ListView_type/{tab}");
        Wait(1);

        int inPlay = table == "BagEqu" ? BagEqu_Util.inst.Count() : BagRune_Util.inst.Count();
        // The raw count includes the planted row, so what is in play must be exactly one fewer:
        // real rows may not be lost with it.
        Assert.Equal(DataService.QueryCount($"select count(*) from {table}")[0] - 1, inPlay);
        Assert.Single(logLines, line => line.Contains($"table {table}") && line.Contains($"{NoSuchGoods}"));
    }

    /// <summary>The making screen lists the recipes owned, and the hero screen the heroes, each from its table.</summary>
    [Theory]
    [InlineData("BagDrawing", "drawing_id, shu_lian_du, star", "0, 0", "/ListView_equ_make/0")]
    [InlineData("BagHero", "hero_id, color, level", "2, 1", "/Button_02")]
    public void A_recipe_or_a_hero_the_tables_do_not_hold_is_kept_in_the_save_but_off_its_screen(
        string table,
        string columns,
        string values,
        string screen
    )
    {
        DataService.Execute($"insert into {table} ({columns}) values (?, {values})", NoSuchGoods);

        Restart();
        // The path leads to the recipe list or to the hero screen, so the rows are drawn and not
        // just counted.
        Tap(screen);
        Wait(1);

        int inPlay = table == "BagDrawing" ? BagDrawing_Util.inst.Count() : Heroes.Count();
        // As with the bag, the one row that differs is the planted one, still in the table but not
        // loaded into play.
        Assert.Equal(DataService.QueryCount($"select count(*) from {table}")[0] - 1, inPlay);
        Assert.Single(logLines, line => line.Contains($"table {table}") && line.Contains($"{NoSuchGoods}"));
    }

    [Fact]
    public void A_hero_level_past_the_cap_of_its_quality_is_read_as_the_cap()
    {
        var hero = Heroes.GetDatas()[0];
        // The cap depends on the hero's quality, so it is looked up and not written as a number.
        int cap = Hero_lv_E_Util.get_level_max(hero.color);
        DataService.Execute("update BagHero set level = 99999 where id = ?", hero.id);

        Restart();
        Tap("/Button_02");
        Tap("/ListView_hero/0");

        Assert.Contains($"{cap}/{cap}", TextOf("/ListView_value/0"));
        // The hero is fetched again, because the object from before the restart would still hold
        // its old level.
        Assert.Equal(cap, Heroes.GetDatas()[0].level);
        Assert.Single(logLines, line => line.Contains("table BagHero") && line.Contains("99999"));
    }

    private void OnLog(LogLevel level, string message) => logLines.Add(message);
}
