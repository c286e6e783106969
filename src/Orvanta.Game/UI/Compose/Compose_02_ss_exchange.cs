/*
 * Swaps the suits of two pieces that share an equ_id but differ in suit_skill. It derives from
 * Compose_02 directly, since neither piece is the centre. Refusal screens each piece as it is laid
 * in, whereas the rune levels are judged only by check_compose once both pairs are complete. The
 * key has its own slot, set up by check_ok.
 */
namespace Orvanta.Game;

/// <summary>Suit (ss) exchange: two pieces of one kind swap suits, for a rune of each one's quality and a key.</summary>
public sealed class Compose_02_ss_exchange : Compose_02
{
    private const int Pair = 2;
    private const int IronPerWorth = 5;

    protected override ComposeKind Kind => ComposeKind.SuitExchange;

    protected override string NextStep =>
        Pieces switch
        {
            [] => "请放入两件同名、套装不同的装备",
            [_] => "还需一件同名、套装不同的装备",
            [var first, var second, ..] when first.color == second.color => $"需要 2 枚 {first.color} 级符文",
            [var first, var second, ..] => $"需要 {first.color} 级和 {second.color} 级符文各一枚",
        };

    /// <summary>
    /// Slot 1 is left out because check_ok gives it to the key; the four others hold two pieces and
    /// two runes.
    /// </summary>
    protected override void continueInit() => UseSlots(open: 2 * Pair, [2, 3, 4, 5]);

    /// <summary>
    /// The suit is compared before the name, so a piece that fails both tests gets the suit
    /// message.
    /// </summary>
    protected override string? Refusal(BagEqu piece) =>
        Pieces switch
        {
            [_, _] => "装备已经够，该放符文了",
            [var other] when other.skill_suit == piece.skill_suit => "前缀相同无需交换",
            [var other] when other.equ_id != piece.equ_id => "两个装备的名字需要相同",
            _ => null,
        };

    protected override string? Refusal(Rune_E rune) => get_rune_num() >= Pair ? EnoughRunes : null;

    protected override bool check_ok()
    {
        init_yaoshi(GoodsId.BronzeKey, slotNumber: 1, "tongyaoshi", 1);
        return ShowReady(check_compose());
    }

    /// <summary>Two pieces and two runes, whose levels are the two pieces' colours.</summary>
    protected override bool check_compose() =>
        get_equ_num() == Pair
        && get_rune_num() == Pair
        && get_equ_color_min() == get_rune_color_min()
        && get_equ_color_max() == get_rune_color_max();

    protected override int get_jingtie() => get_equ_x_all() * IronPerWorth;

    protected override News compose()
    {
        var (first, second) = (Pieces[0], Pieces[1]);
        BagEqu_Util.inst.ss_exchange(first, second);
        // SuitName runs inside the lambda, so the toast reads the suits after the exchange.
        return new(() => KazUtil.show_msg_tips($"成功交换前缀名称【{SuitName(first)}】和【{SuitName(second)}】"));
    }

    /// <summary>
    /// Comparing lowest with lowest and highest with highest ignores the laying order: colours 3
    /// and 5 accept runes 5 and 3, but not 5 and 5. The cast to int? makes an empty list yield
    /// null, and so the fallback, instead of throwing.
    /// </summary>
    private int get_equ_color_max() => Pieces.Max(piece => (int?)piece.color) ?? 1;

    private int get_equ_color_min() => Pieces.Min(piece => (int?)piece.color) ?? 99;

    private int get_rune_color_max() => Runes.Max(rune => (int?)rune.lv) ?? 1;

    private int get_rune_color_min() => Runes.Min(rune => (int?)rune.lv) ?? 99;

    private static string? SuitName(BagEqu piece) => Skill_suit_E_Array.GetByKey(piece.skill_suit)?.name;
}
