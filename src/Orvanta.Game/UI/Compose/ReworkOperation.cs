namespace Orvanta.Game;

/// <summary>An operation on one piece. The piece lies in the centre, and decides which runes go around it.</summary>
public abstract class ReworkOperation : Compose_02
{
    protected const string OnePieceOnly = "只能放一个装备";

    /// <summary>Whether a piece lies in the centre. The other slots are locked until one does.</summary>
    protected bool HasCenter => IsFirstSlotFilled;

    protected BagEqu Center => Pieces[0];

    protected string CenterName => BagEqu_Util.inst.get_name(Center);

    /// <summary>How many pieces the operation takes, the centre included.</summary>
    protected virtual int PiecesNeeded => 1;

    protected virtual string WrongRune => "符文颜色和中间装备不同";

    /// <summary>Which piece to choose for the centre.</summary>
    protected abstract string CenterHint { get; }

    protected override string NextStep => HasCenter ? MissingRunes : CenterHint;

    private string MissingRunes =>
        $"还需 {get_center_num() - get_rune_num()} 枚 {get_center_color()} 级（{KazUtil.get_color_name(get_center_color())}）符文";

    /// <summary>How many runes the centre needs.</summary>
    protected abstract int get_center_num();

    /// <summary>The colour, which is to say the level, of the runes that the centre needs.</summary>
    protected virtual int get_center_color() => Center.color;

    protected override void continueInit() => UseSlots(open: 1, [0, 1, 2, 3, 4, 5]);

    protected override string? Refusal(Rune_E rune)
    {
        if (!HasCenter)
            return "中间只能放装备";
        if (get_center_num() == 0)
            return "不需要放入符文";
        if (get_rune_num() >= get_center_num())
            return EnoughRunes;
        return rune.lv != get_center_color() ? WrongRune : null;
    }

    protected override bool check_ok()
    {
        if (!HasCenter)
        {
            ClearSlots();
            return ShowReady(false);
        }
        open_plus(PiecesNeeded + get_center_num() - get_what_num() - get_plus_num());
        ShowReady(check_compose());
        return true;
    }

    protected override bool check_compose() =>
        get_equ_num() == PiecesNeeded
        && get_rune_num() == get_center_num()
        && Runes.All(rune => rune.lv == get_center_color());
}
