/*
 * Tests the panel opened from the player's node on the forge: its figures, the copied code, the
 * music switch, gift codes and the reset. Much of it concerns purchases, which must outlive a
 * reset. They cross it as notes in the preferences, which the forge turns back into cards and fund
 * when it is next visited. The tests therefore break the sequence at different points with
 * Restart, Crash and Boot, and compare cards, fund, diamonds and prestige afterwards.
 */
namespace Orvanta.Game.Tests;

public sealed class PlayerPanelTests : ForgeTest
{
    private const string Music = "1_msg/ListView/1";
    /// <summary>
    /// The pack that Buy sends to the fund; other keys go to the cards.
    /// </summary>
    private const int Fund = 43;

    private static int[] Cards => [.. Life_Util.inst.GetDatas().Select(card => card.key)];

    [Fact]
    public void The_panel_shows_the_players_figures_and_copies_the_code()
    {
        ReachLevel(Player_lv_E_Util.get_max_lv());
        // Two different qualities are counted so that the figure has to be their sum, 3 + 4 = 7.
        AchievementUtil.inst.add_value(AchievementType.MadeOfQuality(1), 3);
        AchievementUtil.inst.add_value(AchievementType.MadeOfQuality(6), 4);
        Tap("/node_player");
        Tap("1_msg/Rtext_copy");

        // At the top level there is no next goal, so the last row's value stands on both sides and
        // the bar is full.
        int last = Player_lv_E_Array.GetDatas()[^1].value;
        Assert.Equal(($"{last}/{last}", "7件"), (TextOf("1_msg/text_04"), TextOf("1_msg/text_05")));
        Assert.Equal(100, Get<ProgressBar>("1_msg/node_msg/ProgressBar_lv").Value);
        Assert.Equal(Sys_Util.inst.GetCode(), App.Clipboard.Text);
    }

    [Fact]
    public void The_music_switch_holds_across_a_restart()
    {
        Tap("/node_player");
        Tap(Music);
        Assert.True(Get(Music).Grayed);

        Restart();
        Tap("/node_player");
        Assert.True(Get(Music).Grayed);
        Tap(Music);
        Assert.Equal((false, true), (Get(Music).Grayed, UserSys_Util.get_is_play_music()));
    }

    [Fact]
    public void A_stored_switch_that_is_neither_on_nor_off_reads_as_off_and_one_tap_turns_the_music_on()
    {
        // Stores a value that is neither 0 nor 1. A tap must then write 1, which a plain numeric
        // flip would not do.
        App.Prefs.SetInt(PrefKey.PlayMusic, 2);
        Tap("/node_player");
        Assert.True(Get(Music).Grayed);

        Tap(Music);
        Assert.Equal((false, 1), (Get(Music).Grayed, App.Prefs.GetInt(PrefKey.PlayMusic, 0)));
    }

    [Fact]
    public void A_reset_starts_over_but_keeps_the_fund_the_cards_and_the_used_codes()
    {
        string gift = Code_new_E_Array.GetDatas()[0].code;
        string player = Sys_Util.inst.GetCode();
        Buy(40, 42, Fund);
        ReachLevel(9);
        // Switches the music off, so that finding it on after the reset shows that the settings
        // started over too.
        UserSys_Util.set_is_play_music();
        Redeem(gift);
        Assert.NotNull(Find("Label_common_05"));

        Revisit();
        AskToReset();
        // Declines the reset; level 9 has to survive.
        Tap("Label_common_02/Button_02");
        Assert.Equal(9, Wallet.GetLevel());
        Revisit();
        AskToReset();
        Tap(Confirm);
        WaitUntil(() => Screen == nameof(A_Main));
        // By the time the forge is open the notes have been used up, so the Boot below has to find
        // the purchases in the save itself.
        Assert.False(App.Prefs.HasKey(PrefKey.Fund) || App.Prefs.HasKey(PrefKey.Life));

        Boot();
        Assert.Equal((1, true, true), (Wallet.GetLevel(), Sys_Util.inst.IsFund(), UserSys_Util.get_is_play_music()));
        Assert.Equal([40, 42], Cards);
        Assert.NotEqual(player, Sys_Util.inst.GetCode());
        Redeem(gift);
        Assert.Equal(["兑换码已经被使用"], Toasts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crash_after_the_reset_or_before_the_restore_commits_loses_no_purchase(bool whileRestoring)
    {
        Buy(41, Fund);
        // Read after buying, so the last check notices prestige that was lost as well as prestige
        // paid twice.
        int prestige = Wallet.GetPrestige();
        AskToReset();
        Tap(Confirm);
        if (whileRestoring)
        {
            WaitUntil(() => DataService.IsOpen);
            Revisit();
            // Puts the preferences on disk as they stand after the restore. Had the notes been
            // removed before the save was committed, the crash would leave the purchases in
            // neither place.
            App.Prefs.Flush();
        }
        Crash();

        Boot();
        Assert.Equal([41], Cards);
        Assert.Equal((true, prestige), (Sys_Util.inst.IsFund(), Wallet.GetPrestige()));
    }

    [Fact]
    public void Purchases_that_the_save_still_owns_are_not_paid_again()
    {
        Buy(40, Fund);
        var before = (Wallet.GetDiamond(), Wallet.GetPrestige());
        // Writes the notes without a reset, so save and notes both hold the purchases and the
        // restart must not pay for them a second time.
        CarriedPurchases.Store();

        Restart();

        Assert.Equal(before, (Wallet.GetDiamond(), Wallet.GetPrestige()));
    }

    /// <summary>
    /// A note that is no list restores nothing, while a list loses only the keys that do not fit:
    /// [999,41] still gives back 41.
    /// </summary>
    [Theory]
    [InlineData("[40,", new int[0])]
    [InlineData("{\"key\":40}", new int[0])]
    [InlineData("[999,41]", new[] { 41 })]
    [InlineData("[40,1]", new[] { 40 })]
    public void A_damaged_note_of_cards_is_logged_once_and_skipped(string note, int[] restored)
    {
        App.Prefs.SetString(PrefKey.Life, note);
        Revisit();
        Wait(0.1);
        // The second visit must not log the same note again, as Assert.Single allows one error in
        // all.
        Revisit();

        Assert.Equal(restored, Cards);
        Assert.Contains("Life", Assert.Single(Errors));
        Errors.Clear();
    }

    private static void Buy(params int[] packs)
    {
        foreach (var pack in packs.Select(Recharge_E_Array.Require))
            Assert.True(pack.key == Fund ? Fund_Util.inst.buy_fund(pack) : Life_Util.inst.buy_life(pack));
    }

    /// <summary>
    /// Stops at the question, so the caller chooses between confirming and declining.
    /// </summary>
    private void AskToReset()
    {
        Tap("/node_player");
        Tap("1_msg/ListView/4");
    }

    private void Redeem(string code)
    {
        Tap("/node_player");
        Tap("1_msg/ListView/0");
        // Types into whatever holds the keyboard focus, so opening the row must have focused the
        // input field; with no focus the helper fails here.
        Ui.Stage.Keyboard.Focused!.Type(code);
        Tap("Component_exchange/Button");
    }
}
