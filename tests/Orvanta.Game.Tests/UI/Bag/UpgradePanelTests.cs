/*
 * Drives the upgrade and rune pages of the equipment panel through taps, and reads the outcome
 * from labels, the piece, the gold and the toasts. The constructor puts a level 4 piece with two
 * sockets in the bag and fixes the table row for level 5, so that a scripted roll decides the
 * upgrade. The press pays and settles the level at once, while the toast waits for the hammering
 * to end; tests therefore call Wait before they read toasts. OpenPanel and OpenRuneBag bring up
 * the page that the taps need.
 */
namespace Orvanta.Game.Tests;

public sealed class UpgradePanelTests : BagTest
{
    private const string Upgrade = "node_up/Button_up";
    private const string Close = "node_di/Button_close";
    private const string PanelGold = "0_equ_up/ListView_res/0/text_value";
    private const int Price = 7 * 5 * 100;
    /// <summary>
    /// A roll wins only below the success rate of 0.5, so 0.49 succeeds and 0.5, the rate itself,
    /// fails.
    /// </summary>
    private const double Lucky = 0.49;
    private const double Unlucky = 0.5;

    private readonly BagEqu piece;

    public UpgradePanelTests()
    {
        piece = AddPiece(sockets: 2);
        piece.level = 4;
        Pieces.Update(piece);
        // The row of the level being reached sets the terms, so a piece at level 4 is judged by
        // row 5. A test that starts from another level does not get these rates.
        var next = Equ_upgrade_E_Array.Require(5);
        (next.gold_rate, next.suc_rate) = (7, 0.5f);
        // Gold for two upgrades, 7000, so that a wrongly accepted second click could be paid and
        // would leave 0 instead of 3500.
        SetGold(2 * Price);
    }

    [Theory]
    [InlineData(Lucky, 5, "升级成功")]
    [InlineData(Unlucky, 4, "升级失败")]
    public void An_upgrade_is_paid_once_and_every_figure_follows_it(double roll, int level, string toast)
    {
        OpenPanel("n25");
        Assert.Equal($"{Price}", TextOf("node_up/node_res"));
        Random.Script(roll);
        Tap(Upgrade);
        // This click comes while the first upgrade is still playing and must be dropped; the 3500
        // gold left at the end proves it.
        Get(Upgrade).SendClick();
        Assert.Empty(Toasts);
        Wait(2);

        Assert.Equal([toast], Toasts);
        Assert.Equal((level, Price, $"{Price}"), (piece.level, Gold, TextOf(PanelGold)));
        Assert.True(Get(Upgrade).Enabled);
        // Only a success counts towards the daily task: 5 - 4 = 1. After a failure the task may
        // have no record, hence the fallback to 0.
        Assert.Equal(level - 4, BagDaily_Util.inst.get(DailyTask.UpgradeEquipment)?.num ?? 0);
        Assert.Equal($"+{level}", TextOf("0_equ_up/node_set/Button_equ/text_lv"));
        Assert.Equal($"+{level}", TextOf("/ListView_equ/0/text_lv"));
        Assert.StartsWith($"{level}/", TextOf("node_equ/Rtext_lv"));
        // The cost is hidden once the piece has reached the highest level of its colour.
        Assert.Equal(level < Equ_upgrade_E_Util.get_level_max(piece.color), Get("node_up/node_res").IsShown);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_next_level_shows_the_whole_attribute_it_brings(int level)
    {
        piece.level = level;
        Pieces.Update(piece);
        OpenPanel("n25");

        string name = TextOf("node_up/text_main")!.Split('+')[0];
        // Above level 0 the present value is split over two labels, so both are added before the
        // comparison with the next level's single figure. At level 0 the second label is left out.
        double now = Number(TextOf("node_up/text_main")) + (level == 0 ? 0 : Number(TextOf("node_up/text_main_add")));
        string next = TextOf("node_up/text_next")!;
        Assert.StartsWith(name + "+", next);
        Assert.True(Number(next) > now, $"{TextOf("node_up/text_main")} {TextOf("node_up/text_main_add")} ➜ {next}");
    }

    /// <summary>
    /// Takes the number at the end of a label, with or without a percent sign: "+12.5%" gives 12.5.
    /// Without such a number the match is empty and Parse throws, which fails the test.
    /// </summary>
    private static double Number(string? text) =>
        double.Parse(System.Text.RegularExpressions.Regex.Match(text!, @"[\d.]+(?=%?$)").Value);

    [Fact]
    public void While_the_hammer_plays_the_button_is_grey_and_a_tap_on_it_is_dropped()
    {
        OpenPanel("n25");
        var button = Get(Upgrade);
        // Click and Obstacle take a point on the root, so the button's own centre is converted
        // first.
        var middle = button.LocalToRoot(button.Size / 2);
        Random.Script(Unlucky);
        Game.Click(middle);
        // Half a second is still within the hammering; the two seconds waited later reach past its
        // end.
        Wait(0.5);

        Assert.True(button.Grayed);
        Assert.Equal($"{button} is untouchable", $"{button} {Game.Obstacle(button, middle)}");
        Game.Click(middle);
        Wait(2);
        Assert.Equal(["升级失败"], Toasts);
        Assert.Equal(Price, Gold);
        Assert.False(button.Grayed);
        Assert.Null(Game.Obstacle(button, middle));
    }

    [Fact]
    public void Closing_the_panel_during_the_hammering_tells_the_result_at_once()
    {
        OpenPanel("n25");
        Random.Script(Lucky);
        Tap(Upgrade);
        Tap(Close);
        // Read without a Wait, so the sheet must already show the new level when the panel closes.
        Assert.StartsWith("5/", TextOf("node_equ/Rtext_lv"));
        Wait(2);
        // The wait gives the interrupted hammering time to announce the result again, which would
        // make two toasts.
        Assert.Equal(["升级成功"], Toasts);
        Assert.Equal(5, piece.level);
    }

    [Fact]
    public void A_crash_during_the_hammering_keeps_both_the_price_and_the_level()
    {
        OpenPanel("n25");
        Random.Script(Lucky);
        Tap(Upgrade);
        Crash();
        Boot();
        // The piece is read back after the reboot, so both the payment and the level must have
        // been saved at the press, before the hammering ended.
        Assert.Equal((5, Price), (Assert.Single(Pieces.get_pos(0)).level, Gold));
    }

    /// <summary>
    /// One gold short, 3499, is refused for its price; the piece at its cap gets the largest
    /// possible purse, so that only the level can be the reason.
    /// </summary>
    [Theory]
    [InlineData(false, Price - 1, "[金币] 不足")]
    [InlineData(true, int.MaxValue, "已经升级到最大等级")]
    public void A_refused_upgrade_takes_nothing(bool atCap, int gold, string toast)
    {
        int level = piece.level = atCap ? Equ_upgrade_E_Util.get_level_max(piece.color) : piece.level;
        SetGold(gold);
        OpenPanel("n25");
        Tap(Upgrade);
        Wait(2);
        Assert.Equal([toast], Toasts);
        Assert.Equal((level, gold), (piece.level, Gold));
        Assert.Equal(!atCap, Get("node_up/node_res").IsShown);
    }

    [Fact]
    public void Runes_go_in_and_out_and_the_gloss_of_the_sheet_below_follows()
    {
        var rune = Rune_E_Array.Require(StrengthRune);
        Runes.add(StrengthRune, 2);
        OpenRuneBag();
        Tap("listView_item/0");
        // The second tap tries the same kind again. It is refused, so one rune of the two stays in
        // the bag.
        Tap("listView_item/0");
        // OpenRuneBag tapped the second socket, yet the rune lands in the first: the first empty
        // socket is filled, not the tapped one.
        Assert.Equal([StrengthRune, 0], piece.kongs);
        Assert.Equal("x1", TextOf("listView_item/0/text_num"));
        Assert.Equal($"光泽：{rune.gloss}", TextOf("node_equ/Rtext_gloss"));

        Tap("node_set/ListView/0");
        Assert.Equal([0, 0], piece.kongs);
        Assert.Equal((2, "光泽：0"), (Runes.get_num(StrengthRune), TextOf("node_equ/Rtext_gloss")));
        Assert.Equal([$"镶嵌了【{rune.name}】符文", "已经镶嵌了相同类型的符文", $"取下了【{rune.name}】符文"], Toasts);
    }

    [Fact]
    public void The_rune_bag_keeps_its_rows_in_place_while_runes_go_in_and_out()
    {
        var kinds = Rune_E_Array.FindAll(rune => rune.lv == 1).Take(3).ToList();
        kinds.ForEach(rune => Runes.add(rune.key));
        OpenRuneBag();
        int[] sorted = [.. RuneRows()];

        // The last of the first stack goes in and drops out; taken out again, it joins at the end.
        Tap("listView_item/0");
        Assert.Equal(sorted[1..], RuneRows());
        Tap("node_set/ListView/0");
        Assert.Equal([sorted[1], sorted[2], sorted[0]], RuneRows());
        // Row 1 now holds sorted[2], so a tap that went by the old order would put in another
        // rune.
        Tap("listView_item/1");
        Assert.Equal([sorted[2], 0], piece.kongs);
    }

    private List<int> RuneRows() =>
        [.. Get<ListView>("listView_item").Children.Cast<BagRuneItem>().Select(cell => cell.get_item().rune_id)];

    [Fact]
    public void A_piece_with_no_empty_socket_leaves_the_rune_in_the_bag()
    {
        foreach (var rune in Rune_E_Array.FindAll(rune => rune.lv == 1).Take(3))
            Runes.add(rune.key);
        OpenRuneBag();
        // Each kind has a single rune, so its row drops out when used and row 0 is a new kind each
        // time. Two fill the sockets and the third is refused.
        for (int i = 0; i < 3; i++)
            Tap("listView_item/0");
        Assert.Equal("已经镶嵌满了符文", Toasts[^1]);
        Assert.Single(Runes.GetDatas());
    }

    [Fact]
    public void Turning_to_the_upgrade_page_shuts_the_rune_bag_even_while_it_slides_in()
    {
        OpenPanel("n26");
        Tap("node_set/ListView/0");
        // No Wait precedes this tap, so the page changes during the slide; the second waited
        // afterwards would let an unstopped slide bring the rune bag back.
        Tap("0_equ_up/Button_01");
        Wait(1);
        Assert.False(Get("0_equ_up/node_rune").Visible);
    }

    [Theory]
    [InlineData("node_msg_01")]
    [InlineData("node_msg_02")]
    public void On_the_hero_screen_the_sheet_that_opened_the_panel_follows_the_upgrade(string sheet)
    {
        var (hero, worn) = (BagHero_Util.inst.GetDatas()[0], AddPiece());
        // The worn piece takes level 4 from the prepared one, so that the fixed row for level 5
        // applies to it too.
        worn.level = piece.level;
        BagHero_Util.inst.install(hero, worn);
        GameScene.LoadScene<Hero_msg>().SetItem(hero, 0, true);
        Tap("/ListView_equ/0");
        Wait(1);
        Tap("listView_equ/0");
        Wait(1);
        Tap($"{sheet}/n25");
        Random.Script(Lucky);
        Tap(Upgrade);
        Wait(2);
        Assert.StartsWith("5/", TextOf($"{sheet}/Rtext_lv"));
    }

    private void OpenPanel(string button)
    {
        OpenSheet();
        Tap("node_equ/" + button);
    }

    private void OpenRuneBag()
    {
        OpenPanel("n26");
        Tap("node_set/ListView/1");
        Wait(0.5);
    }
}
