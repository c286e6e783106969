/*
 * Plugs a redraw of one piece's main attribute into ReworkOperation, at a flat five runes of the
 * piece's colour plus iron.
 */
namespace Orvanta.Game;

/// <summary>Draws the main attribute of shoes, gloves or an off-hand piece again. The player may keep the old one.</summary>
public sealed class Compose_02_main_reset : ReworkOperation
{
    private const int IronPerWorth = 10;

    protected override ComposeKind Kind => ComposeKind.MainReset;
    protected override string CenterHint => "请放入鞋子、手套或副手";

    protected override int get_center_num() => 5;

    protected override string? Refusal(BagEqu piece)
    {
        // Position is tested before the slot, so a weapon gets this message even when the centre
        // is already taken.
        if (BagEqu_Util.KindOf(piece).position is EquipPosition.Weapon or EquipPosition.Clothes or EquipPosition.Helmet)
            return "武器，衣服，头盔不能重置主属性";
        return HasCenter ? OnePieceOnly : null;
    }

    protected override int get_jingtie() => get_equ_x_all() * IronPerWorth;

    protected override News compose()
    {
        // The clone must precede main_reset: the window compares it with the changed piece, and
        // its callback writes before.main back.
        var (piece, before) = (Center, Center.Clone());
        BagEqu_Util.inst.main_reset(piece);
        string news = $"【{CenterName}】的主属性重置成功";
        return new(
            () => KazUtil.show_msg_tips(news),
            () => Component_d3.Show("主属性重置", before, piece, () => BagEqu_Util.inst.set_main(piece, before.main))
        );
    }
}
