/*
 * Tests the two operations that turn several inputs into a new item: pieces into a piece and five
 * runes into one. Random.Script fixes the draws in the order the compose makes them, so an extra
 * or reordered draw would shift the later rolls. ComposeFor checks the iron price, and
 * AssertRefused checks that a rejected input changes nothing.
 */
namespace Orvanta.Game.Tests;

public sealed class MergeTests : WorkbenchTest
{
    private const int BluePieceTask = 125;

    [Fact]
    public void Two_pieces_become_one_with_the_drawn_quality_sockets_and_kind()
    {
        BagEqu[] inputs = [Give(Sword, color: 1, sockets: 4), Give(TierTwoHammer, color: 2, sockets: 2)];
        NewTask_Util.inst.SetKey(BluePieceTask);
        Open(ComposeKind.Equipment);
        Pick(inputs);

        // The last roll of the quality, any suit, the first input's sockets, and a roll past the sword's weight.
        Random.Script(59999, 1, 0, 10001);
        ComposeFor(iron: 2);

        var made = Assert.Single(Pieces);
        Assert.Equal((TierTwoHammer, 3), (made.equ_id, made.color));
        Assert.Equal([0, 0, 0, 0], made.kongs);
        Assert.Equal([$"合成获得装备【{BagEqu_Util.inst.get_name(made)}】(4孔)"], Toasts);
        Assert.NotNull(Component_equ_show.inst);
        Assert.Equal(1, NewTask_Util.inst.GetNum());
        // The used pieces free their slots, and the two that are open for an empty workbench
        // remain.
        Assert.Equal(("-++---", false), (Slots, IsReady));
    }

    [Fact]
    public void The_best_input_decides_how_many_slots_are_open()
    {
        BagEqu[] inputs = [Give(Sword, 4), Give(Sword, 2), Give(Sword, 2), Give(Sword, 2)];
        Open(ComposeKind.Equipment);
        Pick(inputs[0]);
        // A piece of quality 4 opens four slots, where the empty workbench has two.
        Assert.Equal("-E+++-", Slots);
        Pick(inputs[1..]);
        Assert.True(IsReady);

        Tap("/node/Button_item_01");
        // Without the quality 4 piece the best is 2, which calls for two pieces. Three are left,
        // so composing is blocked until one more is taken out; the others keep their slots and do
        // not move up.
        Assert.Equal(("--EEE-", false), (Slots, IsReady));
        Tap("/node/Button_item_03");
        Assert.Equal(("--E-E-", true), (Slots, IsReady));
    }

    [Fact]
    public void Equipment_compose_refuses_what_it_cannot_melt()
    {
        var (golden, locked) = (Give(Sword, 6), Give(Sword));
        BagEqu[] plain = [Give(Bow), Give(Bow), Give(Bow)];
        BagEqu_Util.inst.SetLock(locked);
        GiveRunes(1, 1);
        Open(ComposeKind.Equipment);

        AssertRefused("不能放入金色装备", () => Pick(golden));
        AssertRefused("需要先解锁装备", () => Pick(locked));
        AssertRefused("只能放入装备", () => PickRunes(1));
        Pick(plain[..2]);
        AssertRefused("已经放满了", () => Pick(plain[2]));
    }

    [Fact]
    public void Five_runes_become_one_of_the_drawn_level()
    {
        var piece = Give(Sword);
        GiveRunes(3, 4);
        GiveRunes(4, 2);
        GiveRunes(8, 1);
        Open(ComposeKind.Runes);
        AssertRefused("不能放入装备", () => Pick(piece));
        AssertRefused("8级符文不能参与合成", () => PickRunes(8));
        PickRunes(3, 3, 3, 3);
        // The four level 3 runes are already in slots, so a fifth is refused although the bag
        // still lists them.
        AssertRefused("符文不足", () => PickRunes(3));
        Assert.False(IsReady);
        PickRunes(4);

        // With levels 3, 3, 3, 3 and 4, roll 45000 gives level 5; the second roll picks the rune
        // within that level.
        Random.Script(45000, 1);
        ComposeFor(iron: 4 * 6 + 15);

        Assert.Equal((0, 1, 1), (RunesHeld(3), RunesHeld(4), RunesHeld(5)));
        // The earlier refusal is still listed because AssertRefused clears the toasts before its
        // act, not after it.
        Assert.Equal(["符文不足", $"合成获得符文【{Rune_E_Array.Require(Rune(5)).name}】"], Toasts);
        Assert.Equal("-+++++", Slots);
    }
}
