/*
 * Tests the operations that change an existing piece: skill, extras, main attribute, level,
 * sockets and suit. Except in the suit exchange, the piece goes into the centre first, and its own
 * state then decides which runes and how many slots are accepted. The tests walk through the
 * refusals while filling the slots, then compose and check piece, materials and slots together.
 * Afterwards the piece stays in the centre only if the same operation can be applied to it again.
 */
namespace Orvanta.Game.Tests;

public sealed class ReworkTests : WorkbenchTest
{
    private static (int Bronze, int Silver) Keys =>
        (BagGoods_Util.inst.get_num(GoodsId.BronzeKey), BagGoods_Util.inst.get_num(GoodsId.SilverKey));

    [Fact]
    public void A_skill_rises_for_a_twin_and_runes_and_the_piece_stays_for_the_next_level()
    {
        var (piece, twin, spare) = (Give(TierTwoHammer, 3), Give(TierTwoHammer), Give(TierTwoHammer));
        var (other, skilled) = (Give(Sword), Give(TierTwoHammer, skill: 2));
        GiveRunes(1, 2);
        GiveRunes(2, 1);
        Open(ComposeKind.SkillUp);
        AssertRefused("中间只能放装备", () => PickRunes(1));
        Pick(piece);
        AssertRefused("和中间装备名字不同", () => Pick(other));
        AssertRefused("和中间装备技能等级不同", () => Pick(skilled));
        // The rune's level must match the skill level, here 1, not the quality of the piece, which
        // is 3.
        AssertRefused("符文颜色和装备技能等级不同", () => PickRunes(2));
        Pick(twin);
        AssertRefused("装备已经足够，该放符文了", () => Pick(spare));
        // Taking the twin out again lets the rune go in first, so the limit for runes is met while
        // the slot for the piece is still empty.
        Tap("/node/Button_item_01");
        PickRunes(1);
        AssertRefused("符文已经够，该放装备了", () => PickRunes(1));
        Pick(twin);

        ComposeFor(iron: 3 * 4);

        Assert.Equal((2, 1, "E++---"), (piece.skill_lv, RunesHeld(1), Slots));
        // Only the twin is used up; the improved piece remains the same object in the bag.
        Assert.Equal([piece, spare, other, skilled], Pieces);
        Assert.EndsWith("的技能升级到2级", Toasts[^1]);
        Tap("Component_d2/pic_di", 10, 10);
        Assert.Null(Find("Component_d2"));
    }

    [Fact]
    public void A_piece_whose_skill_reaches_its_top_leaves_the_workbench()
    {
        int top = Skill_E_Util.get_max_level(Equipment_E_Array.Require(Sword).skill_id);
        // One level below the top, a single compose finishes the skill. The sword's step needs
        // only a twin, so the rune in the bag is there to be refused.
        var (piece, twin) = (Give(Sword, skill: top - 1), Give(Sword, skill: top - 1));
        GiveRunes(1, 1);
        Open(ComposeKind.SkillUp);
        Pick(piece);
        AssertRefused("不需要放入符文", () => PickRunes(1));
        Pick(twin);
        ComposeFor(iron: 2);
        Tap("Component_d2/pic_di", 10, 10);

        Assert.Equal((top, "+-----"), (piece.skill_lv, Slots));
        AssertRefused("技能已经满级了", () => Pick(piece));
    }

    [Theory]
    [InlineData(ComposeKind.ExtrasReset, 2 * 16, true)]
    [InlineData(ComposeKind.ExtrasReset, 2 * 16, false)]
    [InlineData(ComposeKind.MainReset, 10 * 16, true)]
    [InlineData(ComposeKind.MainReset, 10 * 16, false)]
    public void After_an_attribute_reset_the_player_keeps_the_old_or_the_new(ComposeKind kind, int iron, bool keepOld)
    {
        var piece = Give(Shoes, color: 4);

        // No draw gives shoes a weapon's main attribute, or an extra attribute above level 0.
        BagEqu_Util.inst.set_main(piece, Give(Sword).main);
        BagEqu_Util.inst.set_add(piece, piece.add.ToDictionary(extra => extra.Key, _ => 1));
        // Remembered before composing, because the reset writes the new attributes to the piece
        // before the player chooses.
        var old = (piece.main, piece.addjson);
        GiveRunes(4, 6);
        Open(kind);
        Pick(piece);
        PickRunes(4, 4, 4, 4, 4);
        ComposeFor(iron);
        var drawn = (piece.main, piece.addjson);
        // Each reset touches one half only: the extras reset leaves the main attribute equal and
        // changes the extras, and the main reset does the reverse.
        Assert.Equal(
            (kind == ComposeKind.ExtrasReset, kind == ComposeKind.MainReset),
            (old.main == drawn.main, old.addjson == drawn.addjson)
        );

        Tap(keepOld ? "Component_d3/Button_01" : "Component_d3/Button_02");

        Assert.Null(Find("Component_d3"));
        Assert.Equal((1, "+-----"), (RunesHeld(4), Slots));
        // The choice must outlast a restart, so the piece is looked up again by its id and not
        // through the old reference.
        Restart();
        var saved = Pieces.Single(row => row.id == piece.id);
        Assert.Equal(keepOld ? old : drawn, (saved.main, saved.addjson));
    }

    /// <summary>
    /// In each row the unfit piece fails for its own reason: already upgraded, a kind whose main
    /// attribute is fixed, or nothing left to reset.
    /// </summary>
    [Theory]
    [InlineData(ComposeKind.ExtrasReset, 0, Shoes, 1, "强化过的装备无法重置附加属性", "只能放入符文")]
    [InlineData(ComposeKind.MainReset, 3, Sword, 0, "武器，衣服，头盔不能重置主属性", "只能放一个装备")]
    [InlineData(ComposeKind.LevelReset, 3, Shoes, 0, "已经是最低级无需重置等级", "只能放一个装备")]
    public void A_reset_takes_one_fitting_piece_and_runes_of_its_quality(
        ComposeKind kind,
        int fitLevel,
        int unfitKind,
        int unfitLevel,
        string whenUnfit,
        string whenSecond
    )
    {
        var (first, second) = (Give(Shoes, level: fitLevel), Give(Shoes, level: fitLevel));
        var unfit = Give(unfitKind, level: unfitLevel);
        GiveRunes(1, 1);
        GiveRunes(2, 1);
        Open(kind);
        AssertRefused(whenUnfit, () => Pick(unfit));
        Pick(first);
        AssertRefused(whenSecond, () => Pick(second));
        AssertRefused("符文颜色和中间装备不同", () => PickRunes(2));

        PickRunes(1);
        // Taking the centre piece out also returns the rune, since the rune was accepted only to
        // match that piece.
        Tap("/node/Button_item_00");
        Assert.Equal("+-----", Slots);
    }

    [Fact]
    public void A_level_reset_takes_a_rune_for_every_four_levels_begun()
    {
        var piece = Give(Sword, color: 3, level: 9);
        GiveRunes(3, 4);
        Open(ComposeKind.LevelReset);
        Pick(piece);
        // Level 9 has begun three groups of four, 1 to 4, 5 to 8 and 9, so three rune slots open
        // and one of the four runes is left over.
        Assert.Equal("E+++--", Slots);
        PickRunes(3, 3, 3);
        ComposeFor(iron: 2 * 8 * 3);

        Assert.Equal((0, 1, "+-----"), (piece.level, RunesHeld(3), Slots));
    }

    [Fact]
    public void Sockets_are_opened_one_after_another_up_to_six()
    {
        var (piece, other) = (Give(TierTwoHammer, color: 4, sockets: 4), Give(Sword));
        GiveRunes(4, 3);
        GiveRunes(5, 3);
        SetGoods(GoodsId.BronzeKey, 8);
        SetGoods(GoodsId.SilverKey, 2);
        Open(ComposeKind.Socket);
        Pick(piece);
        AssertRefused("只能在中间放装备", () => Pick(other));
        // Here the rune's level follows the number of sockets, so a piece with four takes level 4
        // runes now and level 5 runes for the next one.
        AssertRefused("符文颜色需要和孔数对应", () => PickRunes(5));
        PickRunes(4, 4, 4);
        ComposeFor(iron: 24 * 4 * 2);
        // The first opening takes four bronze keys and one silver. The piece stays with only the
        // three rune slots open, as slots 1 and 2 show the keys.
        Assert.Equal((5, (4, 1), "E--+++"), (piece.kongs.Count, Keys, Slots));
        Assert.Equal("5/4", TextOf("/node/Button_item_01/tongyaoshi/text_num"));

        PickRunes(5, 5, 5);
        // Five bronze keys are needed and four are left. The refusal keeps the runes in place, so
        // the compose below works without picking again.
        AssertRefused("钥匙不足", () => Tap("/Button_compose"));
        SetGoods(GoodsId.BronzeKey, 5);
        ComposeFor(iron: 24 * 5 * 2);

        Assert.Equal((6, (0, 0), "+-----"), (piece.kongs.Count, Keys, Slots));
        Assert.Empty(BagRune_Util.inst.GetDatas());
        // Six sockets is the limit, so the piece has left the centre and cannot return.
        AssertRefused("孔数已达上限", () => Pick(piece));
    }

    [Fact]
    public void A_piece_that_does_not_get_into_the_centre_sets_no_key_cost()
    {
        var (locked, solid) = (Give(Sword, sockets: 3), Give(Sword, sockets: 0));
        BagEqu_Util.inst.SetLock(locked);
        SetGoods(GoodsId.BronzeKey, 2);
        Open(ComposeKind.Socket);
        Pick(solid, locked);

        // Both pieces are turned away, one without sockets and one locked, so the needed number
        // stays a question mark instead of showing the cost of a rejected piece.
        Assert.Equal(("+-----", "?/2"), (Slots, TextOf("/node/Button_item_01/tongyaoshi/text_num")));
    }

    [Fact]
    public void Two_pieces_of_a_kind_swap_suits_for_a_rune_of_each_quality()
    {
        var (first, second) = (Give(Sword, color: 3, suit: 1), Give(Sword, color: 5, suit: 2));
        var (sameSuit, otherKind) = (Give(Sword, suit: 1), Give(Bow, suit: 2));
        var suits = (first.skill_suit, second.skill_suit);
        GiveRunes(3, 3);
        GiveRunes(5, 1);
        SetGoods(GoodsId.BronzeKey, 2);
        Open(ComposeKind.SuitExchange);
        Pick(first);
        AssertRefused("前缀相同无需交换", () => Pick(sameSuit));
        AssertRefused("两个装备的名字需要相同", () => Pick(otherKind));
        // Two runes of one quality fill both places, although the second piece, of quality 5,
        // needs its own.
        PickRunes(3, 3);
        AssertRefused("符文已经够，该放装备了", () => PickRunes(5));
        Pick(second);
        // All slots are full, yet composing stays blocked: the runes are 3 and 3, while the pieces
        // call for 3 and 5.
        Assert.False(IsReady);
        Tap("/node/Button_item_03");
        AssertRefused("装备已经够，该放符文了", () => Pick(sameSuit));
        PickRunes(5);

        ComposeFor(iron: (8 + 32) * 5);

        // The remembered pair is compared in reverse order, which holds only if the suits have
        // changed places.
        Assert.Equal(suits, (second.skill_suit, first.skill_suit));
        Assert.Equal((2, 0, 1, "--++++"), (RunesHeld(3), RunesHeld(5), Keys.Bronze, Slots));
        Assert.StartsWith($"成功交换前缀名称【{Skill_suit_E_Array.Require(first.skill_suit).name}】", Toasts[^1]);
    }
}
