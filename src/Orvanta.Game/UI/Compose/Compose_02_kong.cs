/*
 * Adds a socket to the centre piece, with its present socket count driving the rune level, the
 * bronze key cost and the iron price. check_ok sets the key costs again on each change of the
 * slots, before the base check runs.
 */
namespace Orvanta.Game;

/// <summary>Socket (kong) opening: a piece gains a socket, for keys and three runes of the level of its socket count.</summary>
public sealed class Compose_02_kong : ReworkOperation
{
    private const int IronPerWorthAndSocket = 2;

    protected override ComposeKind Kind => ComposeKind.Socket;
    protected override string WrongRune => "符文颜色需要和孔数对应";
    protected override string CenterHint => "请放入一件不满 6 孔的装备";

    /// <summary>
    /// Slots 1 and 2 are left out because init_yaoshi shows the keys there.
    /// </summary>
    protected override void continueInit() => UseSlots(open: 1, [0, 3, 4, 5]);

    protected override int get_center_num() => 3;

    protected override int get_center_color() => get_kong();

    protected override string? Refusal(BagEqu piece)
    {
        if (HasCenter)
            return "只能在中间放装备";
        return piece.kongs.Count >= BagEqu_Util.MaxSockets ? "孔数已达上限" : null;
    }

    protected override bool check_ok()
    {
        // No rune matches a piece without sockets.
        if (get_kong() == 0)
            ClearSlots();
        // Without a piece the cost is -1, which no held amount falls below, so the slot is not
        // marked short.
        init_yaoshi(GoodsId.BronzeKey, slotNumber: 1, "tongyaoshi", HasCenter ? get_kong() : UnknownCost);
        init_yaoshi(GoodsId.SilverKey, slotNumber: 2, "yinyaoshi", 1);
        return base.check_ok();
    }

    /// <summary>
    /// A piece worth 2 with 3 sockets costs 2 * 3 * 2 = 12 iron.
    /// </summary>
    protected override int get_jingtie() => get_equ_x_all() * get_kong() * IronPerWorthAndSocket;

    protected override News compose()
    {
        BagEqu_Util.inst.open_kong(Center);
        string news = $"【{CenterName}】开孔成功";
        return new(() => KazUtil.show_msg_tips(news));
    }

    protected override void reset()
    {
        // This runs after compose, so the count includes the new socket; a piece that can take
        // another stays in place.
        if (get_kong() < BagEqu_Util.MaxSockets)
            KeepFirstPiece();
        else
            ClearSlots();
    }

    private int get_kong() => HasCenter ? Center.kongs.Count : 0;
}
