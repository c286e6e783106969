namespace Orvanta.Game.Tests;

/// <summary>A player of level 20, for whom every screen that sells or pays something is open.</summary>
public abstract class MarketTest : ForgeTest
{
    protected const string TakeReward = "Label_common_05/Button_01";
    protected const int Day = 86400;

    protected MarketTest()
    {
        ReachLevel(20);
        Hold(gold: 1_000_000, diamonds: 10_000);
    }

    protected static (int Gold, int Diamonds) Purse => (Wallet.GetGold(), Wallet.GetDiamond());

    protected static int Held(int goods) => BagGoods_Util.inst.get_num(goods);

    protected static void Hold(int gold, int diamonds) =>
        (Wallet.GetOne().gold, Wallet.GetOne().diamond) = (gold, diamonds);

    /// <summary>Goes to the main screen and taps one of its buttons.</summary>
    protected void Enter(string button)
    {
        Revisit();
        Tap("/" + button);
    }

    /// <summary>Taps, and checks that the game says this and that no money moves.</summary>
    protected void AssertRefused(string toast, params string[] taps)
    {
        var before = (Purse, Held(GoodsId.Voucher));
        Toasts.Clear();
        Array.ForEach(taps, Tap);
        Assert.Equal([toast], Toasts);
        Assert.Equal(before, (Purse, Held(GoodsId.Voucher)));
    }

    protected void DoubleClick(string path)
    {
        Tap(path);
        var place = Game.Stage.Pointer.Position;
        Game.Drag(place, place, clicks: 2);
    }
}
