/*
 * Supplies the refusal rule, rune count, iron cost and result toast that ReworkOperation combines
 * when a levelled piece is returned to level 0.
 */
namespace Orvanta.Game;

/// <summary>Takes a piece and its extra attributes back to level 0, for a rune for every four levels.</summary>
public sealed class Compose_02_level_reset : ReworkOperation
{
    private const int LevelsPerRune = 4;
    private const int IronPerWorthAndRune = 2;

    protected override ComposeKind Kind => ComposeKind.LevelReset;
    protected override string CenterHint => "请放入一件强化过的装备";

    /// <summary>
    /// Rounds up, so a part-used group of four levels costs a whole rune: level 4 gives (4 + 3) / 4
    /// = 1, and level 5 gives 8 / 4 = 2.
    /// </summary>
    protected override int get_center_num() => (Center.level + LevelsPerRune - 1) / LevelsPerRune;

    protected override string? Refusal(BagEqu piece)
    {
        if (HasCenter)
            return OnePieceOnly;
        return piece.level == 0 ? "已经是最低级无需重置等级" : null;
    }

    protected override int get_jingtie() => get_equ_x_all() * get_center_num() * IronPerWorthAndRune;

    protected override News compose()
    {
        BagEqu_Util.inst.level_reset(Center);
        string news = $"【{CenterName}】的等级重置成功";
        return new(() => KazUtil.show_msg_tips(news));
    }
}
