/*
 * Raises a skill on the centre piece through ReworkOperation, with a second, matching piece as an
 * extra price. Placement runs in stages: Refusal admits the centre, then the twin, while NextStep
 * names what is still missing. After compose has changed the centre, reset decides whether it
 * stays for another round.
 */
namespace Orvanta.Game;

/// <summary>Skill level-up: a piece's skill gains a level, for a twin of the piece and runes of the skill's level.</summary>
public sealed class Compose_02_skillup : ReworkOperation
{
    protected override ComposeKind Kind => ComposeKind.SkillUp;
    protected override int PiecesNeeded => 2;
    protected override string WrongRune => "符文颜色和装备技能等级不同";
    protected override string CenterHint => "请放入要升级技能的装备";

    /// <summary>
    /// The pattern matches exactly one piece, which is when the twin is missing; an empty centre or
    /// missing runes fall to the base text.
    /// </summary>
    protected override string NextStep =>
        Pieces is [var center]
            ? $"还需一件技能 {center.skill_lv} 级的{BagEqu_Util.KindOf(center).name}"
            : base.NextStep;

    /// <summary>
    /// One rune fewer than vv: a vv of 3 needs 2 runes, while 1 needs none and the base then
    /// refuses runes.
    /// </summary>
    protected override int get_center_num() => BagEqu_Util.KindOf(Center).vv - 1;

    // The runes match the centre's skill level, not its colour.
    protected override int get_center_color() => get_center_skill_lv();

    protected override string? Refusal(BagEqu piece)
    {
        if (!HasCenter)
            return CanRise(piece) ? null : "技能已经满级了";
        if (get_equ_num() >= PiecesNeeded)
            return "装备已经足够，该放符文了";
        if (piece.equ_id != Center.equ_id)
            return "和中间装备名字不同";
        return piece.skill_lv != get_center_skill_lv() ? "和中间装备技能等级不同" : null;
    }

    protected override int get_jingtie() => get_equ_x(Center);

    private int get_center_skill_lv() => HasCenter ? Center.skill_lv : 0;

    protected override News compose()
    {
        var before = BagEqu_Util.SkillOf(Center);
        BagEqu_Util.inst.up_skill_lv(Center);
        var after = BagEqu_Util.SkillOf(Center);
        string news = $"【{CenterName}】的技能升级到{Center.skill_lv}级";
        return new(() => KazUtil.show_msg_tips(news), () => Component_d2.Show(before, after));
    }

    /// <summary>
    /// Pieces[1] is the twin, so it must still lie in its slot when this runs.
    /// </summary>
    protected override void delete_wath_bag()
    {
        base.delete_wath_bag();
        BagEqu_Util.inst.remove(Pieces[1]);
    }

    protected override void reset()
    {
        if (CanRise(Center))
            KeepFirstPiece();
        else
            ClearSlots();
    }

    private static bool CanRise(BagEqu piece) =>
        piece.skill_lv < Skill_E_Util.get_max_level(BagEqu_Util.KindOf(piece).skill_id);
}
