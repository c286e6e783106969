/*
 * Boots the whole game before each test, removes the pieces listed at position 0 and fixes the
 * sword's gold value, so tests count from known numbers. Derived tests stock the save through the
 * static helpers first, then open the bag screen and tap.
 */
namespace Orvanta.Game.Tests;

/// <summary>A booted game whose bag starts empty, and short ways to stock it.</summary>
public abstract class BagTest : GameTest
{
    protected const int Sword = 60101001;
    protected const int StrengthRune = 17000101;
    protected const string Confirm = "Label_common_02/Button_01";

    protected BagTest()
    {
        Boot();
        Pieces.get_pos(0).ForEach(Pieces.remove);
        Equipment_E_Array.Require(Sword).gold = 100;
    }

    protected static BagEqu_Util Pieces => BagEqu_Util.inst;
    protected static BagRune_Util Runes => BagRune_Util.inst;
    protected static BagGoods_Util Goods => BagGoods_Util.inst;
    protected static int Gold => Money_Util.inst.GetGold();

    protected static BagEqu AddPiece(int quality = 3, int sockets = 1, int kind = Sword) =>
        Pieces.add_color_kong(kind, quality, sockets);

    /// <summary>
    /// Spending the whole balance first makes the result exact whatever the wallet held: with 250
    /// held and 100 asked for, 250 - 250 + 100 leaves 100.
    /// </summary>
    protected static void SetGold(int gold)
    {
        Money_Util.inst.ReduceGold(Gold);
        Money_Util.inst.AddGold(gold);
    }

    protected void OpenBag(int tab = 0)
    {
        GameScene.LoadScene<B_01_bag>();
        Tap($"/ListView_type/{tab}");
    }

    /// <summary>Opens the bag, and the popup of its first piece.</summary>
    protected void OpenSheet()
    {
        OpenBag();
        Tap("/ListView_equ/0");
        Wait(0.5);
    }

    protected void TapAndConfirm(string path)
    {
        Tap(path);
        Wait(0.2);
        Tap(Confirm);
    }
}
