namespace Orvanta.Game;

/// <summary>An operation on one piece. The piece lies in the centre, and decides which runes go around it.</summary>
public abstract class ReworkOperation : Compose_02
{
    protected const string OnePieceOnly = "只能放一个装备";

    /// <summary>Whether a piece lies in the centre. The other slots are locked until one does.</summary>
    protected bool HasCenter => IsFirstSlotFilled;

    protected BagEqu Center => Pieces[0];

    protected string CenterName => BagEqu_Util.inst.get_name(Center);

    /// <summary>How many runes the centre needs.</summary>
    protected abstract int RunesNeeded { get; }

    protected virtual int RuneLevel => Center.color;

    /// <summary>How many pieces the operation takes, the centre included.</summary>
    protected virtual int PiecesNeeded => 1;

    protected virtual string WrongRune => "符文颜色和中间装备不同";

    /// <summary>Which piece to choose for the centre.</summary>
    protected abstract string CenterHint { get; }

    protected override string NextStep => HasCenter ? AskForRunes(RunesNeeded - Runes.Count, RuneLevel) : CenterHint;

    protected override void continueInit() => UseSlots(open: 1, [0, 1, 2, 3, 4, 5]);

    protected override string? Refusal(Rune_E rune)
    {
        if (!HasCenter)
            return "中间只能放装备";
        if (RunesNeeded == 0)
            return "不需要放入符文";
        if (Runes.Count >= RunesNeeded)
            return EnoughRunes;
        return rune.lv != RuneLevel ? WrongRune : null;
    }

    protected override bool check_ok()
    {
        if (!HasCenter)
        {
            ClearSlots();
            return ShowReady(false);
        }
        open_plus(PiecesNeeded + RunesNeeded - get_what_num() - get_plus_num());
        ShowReady(check_compose());
        return true;
    }

    protected override bool check_compose() =>
        Pieces.Count == PiecesNeeded && Runes.Count == RunesNeeded && Runes.All(rune => rune.lv == RuneLevel);
}
