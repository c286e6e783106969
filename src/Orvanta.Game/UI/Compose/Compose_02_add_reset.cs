/*
 * Redraws a piece's extra attributes in place and then offers the old set back. The new attributes
 * are written at once by compose; the comparison panel opens only when the transition ends, and
 * its callback restores the earlier ones.
 */
namespace Orvanta.Game;

/// <summary>Draws the extra attributes of a piece again, if it has never been upgraded. The player may keep the old ones.</summary>
public sealed class Compose_02_add_reset : ReworkOperation
{
    private const int IronPerWorth = 2;

    protected override ComposeKind Kind => ComposeKind.ExtrasReset;
    protected override string CenterHint => "请放入一件未强化的装备";

    protected override int get_center_num() => 5;

    protected override string? Refusal(BagEqu piece)
    {
        if (HasCenter)
            return "只能放入符文";
        return piece.level > 0 ? "强化过的装备无法重置附加属性" : null;
    }

    /// <summary>
    /// The level is tested again because a slotted piece stays in the bag and may have changed
    /// since Refusal let it in.
    /// </summary>
    protected override bool check_compose() => base.check_compose() && Center.level == 0;

    protected override int get_jingtie() => get_equ_x_all() * IronPerWorth;

    protected override News compose()
    {
        // The copy must be taken before add_reset changes the piece, or there would be nothing to
        // compare or restore.
        var (piece, before) = (Center, Center.Clone());
        BagEqu_Util.inst.add_reset(piece);
        string news = $"装备【{CenterName}】的附加属性重置成功";
        return new(
            () => KazUtil.show_msg_tips(news),
            () => Component_d3.Show("附加属性重置", before, piece, () => BagEqu_Util.inst.set_add(piece, before.add))
        );
    }
}
