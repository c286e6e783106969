/*
 * Plays battles set up by hand on the screen behind the GM panel's Button_0. Heroes are owned
 * before that screen opens, so that it has them to list. Each test picks heroes, a map and perhaps
 * monsters, then taps Start and checks the toasts or the outcome.
 */
namespace Orvanta.Game.Tests;

public sealed class TestBattleTests : AdventureTest
{
    private const string Start = "/start";

    public TestBattleTests()
    {
        OwnHeroes(6);
        GameScene.LoadScene<C_GM>();
        Tap("/Button_0");
    }

    [Fact]
    public void A_start_needs_a_map_one_to_five_heroes_and_more_than_the_boss()
    {
        Tap(Start);
        Tap("/map_list/0");
        Tap(Start);
        // Six heroes are one too many; the later tap on hero 0 drops it and leaves five. Monster 0
        // picked alone is then refused as the boss.
        for (int i = 0; i < 6; i++)
            Tap($"/hero_list/{i}");
        Tap(Start);
        Tap("/hero_list/0");
        Tap("/monster_list/0");
        Tap(Start);
        Assert.Equal(["请选择地图", "请选择1到5个英雄", "请选择1到5个英雄", "请选择1到5个首领以外的怪物"], Toasts);

        Tap("/Button_back");
        Assert.Equal(nameof(C_GM), Screen);
    }

    [Fact]
    public void Selected_monsters_are_fought_once_for_nothing()
    {
        (int gold, int stamina) = (Wallet.GetGold(), Wallet.GetPower());
        Tap("/hero_list/0");
        Tap("/map_list/7");
        for (int i = 0; i < 3; i++)
            Tap($"/monster_list/{i}");
        Tap(Start);
        Assert.Equal(2, GameScene.GetCurrScene<A_Battle>()!.get_monster_list().Count);
        WaitUntil(() => Screen == nameof(A_BattleReady), atMostSeconds: 120);

        // Gold, stamina and the count of cleared maps must all be untouched.
        Assert.Equal((gold, stamina, 0), (Wallet.GetGold(), Wallet.GetPower(), Map_Tong_Util.inst.Count()));
    }

    [Fact]
    public void With_no_monster_selected_even_a_locked_level_is_fought_and_cleared()
    {
        int stamina = Wallet.GetPower();
        Tap("/hero_list/0");
        Tap("/map_list/1");
        FightUntil(() => Find(Result) is not null, Start);

        Assert.Equal((true, stamina), (Map_Tong_Util.inst.is_tong(12), Wallet.GetPower()));
    }
}
