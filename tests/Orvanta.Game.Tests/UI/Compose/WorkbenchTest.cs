/*
 * Gives workbench tests a fixed start and a small vocabulary of actions and readings. The
 * constructor boots the game, empties the bag of pieces and stocks 5000 iron, from which IronSpent
 * is counted. A test gives itself materials, calls Open, fills the slots with Pick or PickRunes,
 * and ends with ComposeFor or AssertRefused. The bag must be arranged through the helpers first,
 * because cells are found by their place in it.
 */
namespace Orvanta.Game.Tests;

/// <summary>The base of a test of the compose workbench: a bag to arrange, and the taps that work the slots.</summary>
public abstract class WorkbenchTest : GameTest
{
    protected const int Sword = 60101001;
    protected const int Bow = 60101002;
    protected const int TierTwoHammer = 60102001;
    protected const int Shoes = 60401001;
    protected const int Plenty = 5000;

    protected WorkbenchTest()
    {
        Boot();
        // Loops over a copy, so that removing pieces cannot disturb the loop.
        Pieces.ToList().ForEach(BagEqu_Util.inst.remove);
        SetGoods(GoodsId.RefinedIron, Plenty);
    }

    protected static List<BagEqu> Pieces => BagEqu_Util.inst.GetDatas();
    /// <summary>
    /// Valid as a total only while the iron stock is not set again; after that, only differences
    /// mean anything.
    /// </summary>
    protected static int IronSpent => Plenty - BagGoods_Util.inst.get_num(GoodsId.RefinedIron);
    protected static bool IsReady => Get("/Button_compose").IsShown;

    /// <summary>The six slots from the centre on: E for equipment, R for a rune, + for open and - for any other.</summary>
    protected static string Slots =>
        string.Concat(
            Enumerable
                .Range(0, 6)
                .Select(number => Get<Button>("/node/Button_item_0" + number))
                .Select(slot =>
                    slot.Find("BagEquItem") != null ? 'E'
                    : slot.Find("BagRuneItem") != null ? 'R'
                    : slot.GetPage() == 0 ? '+'
                    : '-'
                )
        );

    protected static int Rune(int level) => 17000100 + level;

    protected static int RunesHeld(int level) => BagRune_Util.inst.get_num(Rune(level));

    protected static void GiveRunes(int level, int count) => BagRune_Util.inst.add(Rune(level), count);

    protected static void SetGoods(int id, int count)
    {
        // Empties the stock first, so count is the exact amount held afterwards, not an addition.
        BagGoods_Util.inst.reduce(id, BagGoods_Util.inst.get_num(id));
        BagGoods_Util.inst.add(id, count);
    }

    protected static BagEqu Give(int kind, int color = 1, int sockets = 1, int level = 0, int skill = 1, int suit = 0)
    {
        var piece = BagEqu_Util.inst.add_color_kong(kind, color, sockets);
        (piece.level, piece.skill_lv, piece.skill_suit) = (level, skill, Skill_suit_E_Util.get_by_index(suit)!.key);
        // The fields were set directly on the piece, so the bag is told of the change afterwards.
        BagEqu_Util.inst.Update(piece);
        return piece;
    }

    protected static void Open(ComposeKind kind) => B_07_compose.set_scene(kind);

    /// <summary>
    /// The place is counted in the list for position 0, so that tab must be showing when the cell
    /// is tapped.
    /// </summary>
    protected static string CellOf(BagEqu piece) =>
        "/node_item/listView_equ/" + BagEqu_Util.inst.get_pos(0).IndexOf(piece);

    protected void Pick(params BagEqu[] pieces)
    {
        Tap("/node_item/Button_01");
        foreach (var piece in pieces)
            Tap(CellOf(piece), 20, 20);
    }

    protected void PickRunes(params int[] levels)
    {
        Tap("/node_item/Button_02");
        // Repeating a level taps the same row again: 4, 4, 4 puts in three runes of one stack. The
        // row is looked up each time, in case the bag has changed.
        foreach (int level in levels)
            Tap("/node_item/listView_rune/" + BagRune_Util.inst.GetDatas().FindIndex(s => s.rune_id == Rune(level)));
    }

    /// <summary>Composes, and checks that the price shown is the price taken.</summary>
    protected void ComposeFor(int iron)
    {
        // Measured from here, so one test can compose several times and check each price by
        // itself.
        int spentBefore = IronSpent;
        Assert.Equal($"{iron}", TextOf("/node_res"));
        Tap("/Button_compose");
        Wait(2);
        Assert.Equal(iron, IronSpent - spentBefore);
    }

    protected void AssertRefused(string toast, Action act)
    {
        // The act must raise exactly this one toast and leave slots, iron and the number of pieces
        // as they were. Whatever should succeed beforehand, such as filling the slots, belongs
        // outside the act.
        var before = (Slots, IronSpent, Pieces.Count);
        Toasts.Clear();
        act();
        Assert.Equal([toast], Toasts);
        Assert.Equal(before, (Slots, IronSpent, Pieces.Count));
    }
}
