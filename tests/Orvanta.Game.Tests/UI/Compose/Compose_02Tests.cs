/*
 * Tests what the compose screens share: entry from the hub, picking from the bag, payment and
 * delivery of the result. Most scenarios open an operation, fill its slots with Pick or PickRunes,
 * press compose and compare the Slots string with the bag. Materials are taken and the result is
 * settled at the press, while the announcement comes later, so leaving or crashing in between must
 * neither lose nor repeat anything. Slots must also follow changes made to the bag from elsewhere.
 */
namespace Orvanta.Game.Tests;

public sealed class Compose_02Tests : WorkbenchTest
{
    private const string BronzeHeld = "/node/Button_item_01/tongyaoshi/text_num";
    private const string SilverHeld = "/node/Button_item_02/yinyaoshi/text_num";

    [Fact]
    public void The_hub_opens_an_operation_only_from_its_level_on()
    {
        GameScene.LoadScene<B_07_compose>();
        Assert.Contains($"{Equ_compose_E_Array.Require(1).lv_limit}", TextOf("/Button_01/text_des"));
        // Below the required level the tap must leave the player on the hub.
        Tap("/Button_01");
        Assert.Equal(nameof(B_07_compose), Screen);

        Money_Util.inst.GetOne().level = 60;
        string[] screens =
        [
            "hecheng",
            "skillup",
            "add_reset",
            "ss_exchange",
            "level_reset",
            "main_reset",
            "rune_hecheng",
            "kong",
        ];
        for (int key = 1; key <= screens.Length; key++)
        {
            Tap("/Button_0" + key);
            Assert.Equal("Compose_02_" + screens[key - 1], Screen);
            Assert.Equal(Equ_compose_E_Array.Require(key).name, TextOf("/text_name"));
            // Alternates between the two ways out, so both are covered. Each must lead back to the
            // hub, or the next button would not be found.
            Tap(key % 2 == 0 ? "/Button_back" : "/node_item/Button_close");
        }
    }

    [Fact]
    public void The_corner_of_a_cell_puts_it_in_and_takes_it_out_and_the_rest_shows_its_sheet()
    {
        var piece = Give(Sword);
        Open(ComposeKind.Equipment);
        Pick(piece);
        Assert.Equal(("-E+---", true), (Slots, Get<Button>(CellOf(piece)).Selected));
        // Pick taps the corner of the cell, which works as a toggle: the same tap that put the
        // piece in takes it out.
        Pick(piece);
        Assert.Equal(("-++---", false), (Slots, Get<Button>(CellOf(piece)).Selected));

        // Without an offset the tap misses the corner, so it opens the sheet and leaves the slots
        // alone.
        Tap(CellOf(piece));
        Assert.NotNull(Component_equ_show.inst);
        Assert.Equal("-++---", Slots);
    }

    [Fact]
    public void The_mark_of_a_slotted_piece_follows_it_through_the_position_tabs()
    {
        var sword = Give(Sword);
        Give(Shoes);
        Open(ComposeKind.Equipment);
        Pick(sword);

        Tap("/node_item/ListView_choose_01/3");
        Assert.Equal(1, Get<ListView>("/node_item/listView_equ").ItemCount);
        // Row 0 now shows the shoes. A mark tied to the row instead of the piece would wrongly
        // appear here.
        Assert.False(Get<Button>("/node_item/listView_equ/0").Selected);
        Tap("/node_item/ListView_choose_01/0");
        Assert.True(Get<Button>("/node_item/listView_equ/0").Selected);
    }

    [Theory]
    [InlineData("waits")]
    [InlineData("leaves")]
    [InlineData("crashes")]
    public void A_paid_result_lands_exactly_once_whatever_the_player_does_next(string player)
    {
        BagEqu[] inputs = [Give(Sword), Give(Sword)];
        Open(ComposeKind.Equipment);
        Pick(inputs);
        var button = Get("/Button_compose");
        Tap("/Button_compose");
        // A second click and a tap on a filled slot, both during the work, must change nothing:
        // the price is paid once and the inputs stay in view.
        button.SendClick();
        Tap("/node/Button_item_01");
        Assert.Equal("-EE---", Slots);

        if (player == "leaves")
            Tap("/Button_back");
        // After a crash no toast can be expected, only the saved result. The other two players
        // must hear of it exactly once.
        if (player == "crashes")
            Crash();
        else
        {
            Wait(2);
            Assert.Single(Toasts, toast => toast.StartsWith("合成获得装备"));
        }
        // Restarting in each case makes the checks read what was saved: one piece of quality 2
        // from two of quality 1, one iron spent and one count for each record.
        Restart();

        Assert.Equal((2, 1), (Assert.Single(Pieces).color, IronSpent));
        Assert.Equal(1, AchievementUtil.inst.get_value(AchievementType.Composed));
        Assert.Equal(1, BagDaily_Util.inst.get(DailyTask.Compose)?.num);
    }

    [Fact]
    public void The_press_shows_what_is_left_and_a_player_who_leaves_still_hears_what_was_made()
    {
        var piece = Give(TierTwoHammer, color: 4, sockets: 4);
        GiveRunes(4, 3);
        GiveRunes(5, 2);
        SetGoods(GoodsId.BronzeKey, 9);
        SetGoods(GoodsId.SilverKey, 1);
        Open(ComposeKind.Socket);
        Pick(piece);
        PickRunes(4, 4, 4);
        // The labels read needed/held. Opening a socket on a piece with four takes four bronze
        // keys and one silver.
        Assert.Equal(("4/9", "1/1"), (TextOf(BronzeHeld), TextOf(SilverHeld)));

        Tap("/Button_compose");
        // Read without a Wait: the press itself takes the keys, 9 - 4 = 5 and 1 - 1 = 0, and uses
        // up the level 4 runes, so only the level 5 row remains.
        Assert.Equal(("4/5", "1/0"), (TextOf(BronzeHeld), TextOf(SilverHeld)));
        Assert.Equal(1, Get<ListView>("/node_item/listView_rune").ItemCount);

        Tap("/Button_back");
        Assert.Equal(nameof(B_07_compose), Screen);
        Assert.Equal($"【{BagEqu_Util.inst.get_name(piece)}】开孔成功", TextOf("Label_tips"));
        Wait(2);
        // The message shown on leaving must not be repeated when the work would have ended.
        Assert.Single(Toasts);
    }

    [Fact]
    public void Too_little_iron_takes_nothing()
    {
        BagEqu[] inputs = [Give(Sword, 2), Give(Sword, 2)];
        // IronSpent now starts at 4999, which does no harm because AssertRefused compares it
        // before and after the act.
        SetGoods(GoodsId.RefinedIron, 1);
        Open(ComposeKind.Equipment);
        Pick(inputs);
        AssertRefused("精铁不足", () => Tap("/Button_compose"));
    }

    [Fact]
    public void The_workbench_follows_a_crate_that_is_opened_from_the_picker()
    {
        const int Crate = 11000041;
        // All lines of the crate's drop are set to five iron, so the outcome does not depend on
        // which line is drawn.
        foreach (var line in Drop_index_E_Util.get_by_drop_id(Goods_E_Array.Require(Crate).value))
            (line.item_type, line.item_id, line.num_1) = (DropItemType.Goods, GoodsId.RefinedIron, 5);
        SetGoods(Crate, 2);
        string cell = "/node_item/listView_goods/" + BagGoods_Util.inst.GetDatas().FindIndex(s => s.goods_id == Crate);
        Open(ComposeKind.Equipment);
        Tap("/node_item/Button_03");
        Tap(cell);

        Tap("node_goods/Button");

        Assert.Equal(("x1", $"{Plenty + 5}"), (TextOf(cell + "/text_num"), TextOf("/node_iron")));
    }

    [Theory]
    [InlineData("rune", "ERRRR+")]
    [InlineData("piece", "+-----")]
    public void What_has_left_the_bag_leaves_its_slot_and_nothing_is_composed(string lost, string slotsAfter)
    {
        var piece = Give(Shoes);
        GiveRunes(1, 5);
        Open(ComposeKind.MainReset);
        Pick(piece);
        PickRunes(1, 1, 1, 1, 1);
        // The loss goes through the bag, not through the slots. One lost rune frees only its own
        // slot, whereas a lost centre piece closes the rune slots that depended on it.
        if (lost == "rune")
            BagRune_Util.inst.reduce(Rune(1));
        else
            BagEqu_Util.inst.remove(piece);

        Tap("/Button_compose");

        Assert.Equal(["合成材料数量不匹配"], Toasts);
        Assert.Equal((slotsAfter, 0), (Slots, IronSpent));
    }

    [Fact]
    public void A_slotted_piece_that_is_upgraded_from_its_sheet_leaves_its_slot()
    {
        var piece = Give(Sword, 2);
        Money_Util.inst.AddGold(100000);
        Open(ComposeKind.ExtrasReset);
        Pick(piece);
        Tap(CellOf(piece));
        Wait(1);
        Tap("Component_equ_show/node_equ/n25");
        Wait(1);
        // The lowest roll makes the upgrade succeed. At level 1 the piece no longer qualifies for
        // an extras reset, so it has to leave the centre.
        Random.Script(0);
        Tap("node_up/Button_up");
        Wait(3);

        Assert.Equal((1, "+-----"), (piece.level, Slots));
    }
}
