/*
 * Drives the C_GM panel through taps and compares what it shows with what the game's stores hold
 * afterwards. The tests cover entering and leaving GM mode, the granting commands, the battle
 * switches, the forced crafting results and the full reset. Most load C_GM directly and so skip
 * the access code; the first goes the long way through the player window.
 */
namespace Orvanta.Game.Tests;

public sealed class GmPanelTests : AdventureTest
{
    private static BagGoods_Util Goods => BagGoods_Util.inst;

    [Fact]
    public void GM_mode_is_off_until_the_access_code_is_typed_and_can_be_left()
    {
        Assert.False(Get("/Button_09").Visible);
        Tap("/node_player");
        Tap("1_msg/ListView/0");
        // The text goes to whichever field has the focus after the tap, so the exchange window
        // must be open by now.
        Ui.Stage.Keyboard.Focused!.Type(GmCode);
        Tap("Component_exchange/Button");
        Assert.Equal(nameof(C_GM), Screen);
        Assert.Contains(Ui.Root.Children, child => child.Text == "欢迎GM归来");

        // The mode has to outlast a restart, or there would be no button to tap here.
        Restart();
        Tap("/Button_09");
        Tap("/Button_del");
        Tap("/Label_title/Button");
        Assert.False(Get("/Button_09").Visible);

        // The developer option shows the button with no code typed, even after the mode was left.
        Settings.With(EngineOptions.Developer, true);
        Restart();
        Assert.True(Get("/Button_09").Visible);
    }

    [Fact]
    public void Every_command_grants_what_it_says()
    {
        GameScene.LoadScene<C_GM>();
        int playable = Hero_E_Array.FindAll(hero => hero.type == 1).Count;
        (string Button, Func<int> Read, int Gain, string Toast)[] commands =
        [
            ("01/0", Wallet.GetDiamond, 10_000, "钻石={0}"),
            ("01/1", Wallet.GetGold, 1_000_000, "金币={0}"),
            ("01/2", Wallet.GetPower, -50, "减少50体力={0}"),
            ("01/2", Wallet.GetPower, -50, "减少50体力={0}"),
            ("01/2", Wallet.GetPower, 0, "体力不足50"),
            ("01/3", Wallet.GetLevel, 1, "玩家等级+1,当前等级={0}"),
            ("01/4", Map_Tong_Util.inst.Count, 100, "通关所有地图"),
            ("01/4", Map_Tong_Util.inst.Count, 0, "通关所有地图"),
            ("01/5", Wallet.GetPrestige, 5000, "当前声望={0}"),
            ("02/0", BagDrawing_Util.inst.Count, Equ_drawing_E_Array.GetDatas().Length - 1, "解锁所有图纸"),
            ("02/1", Heroes.Count, playable, "所有种类英雄数量+1"),
            ("02/2", () => Goods.get_num(GoodsId.GoldKey), 100, "所有道具数量+100"),
            ("02/3", () => BagRune_Util.inst.get_num(Rune_E_Array.GetDatas()[^1].key), 100, "所有符文数量+100"),
            ("02/4", () => Goods.get_num(GoodsId.RefinedIron), 10_000, "精铁数量+10000"),
            ("02/5", () => Goods.get_num(GoodsId.Voucher), 1000, "代金卷={0}"),
        ];
        foreach (var (button, read, gain, toast) in commands)
        {
            // The value is read before each tap, so rows build on the ones above. Stamina falls by
            // 50 twice and then stays, which needs a start of 100 to 149; clearing the maps a
            // second time adds nothing to the count.
            int expected = read() + gain;
            Tap($"/ListView_{button}");
            Assert.Equal((string.Format(toast, expected), expected), (Toasts[^1], read()));
        }
    }

    [Fact]
    public void Each_switch_is_stored_alone_and_shown_again()
    {
        (string Button, Func<bool> IsOn)[] switches =
        [
            ("/ListView_03/0", C_GM.is_skill),
            ("/ListView_03/1", C_GM.is_baoji),
            ("/ListView_03/2", C_GM.is_hujia),
            ("/ListView_03/3", C_GM.is_fanji),
            ("/localtime", C_GM.Is修改时间),
        ];
        foreach (var (button, _) in switches)
        {
            GameScene.LoadScene<C_GM>();
            Tap(button);
            // Exactly the tapped switch may be on. The panel is then loaded again and the same tap
            // turns it off, so each round starts with all of them off.
            Assert.Equal([button], switches.Where(row => row.IsOn()).Select(row => row.Button));
            GameScene.LoadScene<C_GM>();
            Tap(button);
            Assert.DoesNotContain(switches, row => row.IsOn());
        }
    }

    [Fact]
    public void The_forced_quality_sockets_and_suit_decide_what_is_made()
    {
        Skill_suit_E[] suits = Skill_suit_E_Array.GetDatas();
        GameScene.LoadScene<C_GM>();
        Tap("/ListView_colour/6");
        Tap("/ListView_hole/5");
        Tap("/Button_ss");
        // Row suits.Length picks the last suit, because one other row stands ahead of the suits in
        // this list.
        Tap($"Component_su/n2/{suits.Length}");
        Tap("Component_su/n3");
        Assert.Equal($"前缀|{suits[^1].num}|{suits[^1].name}", TextOf("/Button_ss"));

        Assert.Equal((6, 5), (EquMaking_Util.getColor(null, 0), EquMaking_Util.getKong(null, 0)));
        Assert.Same(suits[^1], Skill_suit_E_Util.get_random());
        // A newly loaded panel must show the stored choices, not those left in the old view.
        Component panel = GameScene.LoadScene<C_GM>().GetView();
        Assert.Equal((6, 5), (panel.GetPage("colour"), panel.GetPage("hole")));
    }

    [Fact]
    public void The_full_reset_starts_a_new_game_without_GM_mode()
    {
        C_GM.SetGM(1);
        ReachLevel(9);
        OwnHeroes(3);
        GameScene.LoadScene<C_GM>();
        Tap("/Button_ex_doc");
        // The reset passes through other screens, so the results are read once the main screen is
        // back.
        WaitUntil(() => Screen == nameof(A_Main));

        Assert.Equal((false, 1, 1), (C_GM.IsGM(), Wallet.GetLevel(), Heroes.Count()));
    }
}
