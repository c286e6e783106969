/*
 * Merges equipment, where the best quality slotted sets how many pieces are needed. Each change of
 * the slots runs check_ok, which recomputes that number and opens or locks empty slots to match.
 * Once the iron is paid, compose draws each trait of the new piece from the inputs or the tables
 * and adds it to the bag, and delete_wath_bag then removes the inputs.
 */
namespace Orvanta.Game;

/// <summary>Equipment compose (hecheng): two to five pieces are melted into one of a better quality.</summary>
public sealed class Compose_02_hecheng : Compose_02
{
    private const int FewestInputs = 2;
    private const float IronPerWorth = 0.2f;

    protected override ComposeKind Kind => ComposeKind.Equipment;

    /// <summary>
    /// Too many pieces can remain when the best one is taken out: quality 4 with three of quality 2
    /// needs 4, but without it 2 are needed and 3 lie there.
    /// </summary>
    protected override string NextStep =>
        Needed > get_equ_num()
            ? $"还需放入 {Needed - get_equ_num()} 件装备"
            : $"请取下 {get_equ_num() - Needed} 件装备";

    private int Needed => get_color_num(get_color_max());

    protected override void continueInit() => UseSlots(open: FewestInputs, [1, 2, 3, 4, 5]);

    protected override string? Refusal(BagEqu piece) =>
        piece.color >= KazUtil.COLOR_6_YELLOW ? "不能放入金色装备" : null;

    protected override string? Refusal(Rune_E rune) => "只能放入装备";

    protected override bool check_ok()
    {
        // Starting with two open slots, a first piece of quality 4 gives 1 + 1 - 4 = -2, so two
        // more open. Take ignores a negative count, so at most one of the two calls acts, and
        // close_plus leaves filled slots alone.
        int surplus = get_what_num() + get_plus_num() - Needed;
        open_plus(-surplus);
        close_plus(surplus);
        return ShowReady(get_equ_num() == Needed);
    }

    /// <summary>
    /// Rounded up, so a small merge still costs iron: two pieces worth 2 each give 4 * 0.2 = 0.8,
    /// hence 1.
    /// </summary>
    protected override int get_jingtie() => (int)MathF.Ceiling(get_equ_x_all() * IronPerWorth);

    protected override News compose()
    {
        var inputs = Pieces;
        int color = ComposeDraw.color_random([.. inputs.Select(piece => piece.color)]);
        int suit = ComposeDraw.name_random();
        int sockets = ComposeDraw.kong_random(inputs);
        var kind = BagEqu_Util.KindOf(ComposeDraw.equ_random(inputs));
        int main = Equ_main_E_Util.get_random(kind.position);
        var extras = Equ_add_E_Util.get_random(kind.position, color, main);
        var made = BagEqu_Util.inst.add(kind.key, color, suit, main, extras, sockets);
        New_tk_E_Util.add_task_num(NoviceTaskFor(color));
        string news = $"合成获得装备【{BagEqu_Util.inst.get_name(made)}】({sockets}孔)";
        return new(() => KazUtil.show_msg_tips(news, KazUtil.get_color(color)), () => Component_equ_show.Show(made));
    }

    /// <summary>
    /// Replaces the base version, as this operation sets no key costs and refuses runes.
    /// </summary>
    protected override void delete_wath_bag() => Pieces.ForEach(BagEqu_Util.inst.remove);

    /// <summary>The best quality among the inputs is also how many it takes.</summary>
    private static int get_color_num(int color) => Math.Max(color, FewestInputs);

    /// <summary>The key of the novice task that asks for a composed piece of that quality.</summary>
    private static int NoviceTaskFor(int color) =>
        color switch
        {
            KazUtil.COLOR_2_GREEN => 107,
            KazUtil.COLOR_3_BLUE => 125,
            KazUtil.COLOR_4_PURPLE => 219,
            KazUtil.COLOR_5_ORANGE => 315,
            _ => 511,
        };

    /// <summary>
    /// The cast to a nullable makes Max return null for empty slots instead of throwing, so the
    /// count falls back to FewestInputs.
    /// </summary>
    private int get_color_max() => Pieces.Max(piece => (int?)piece.color) ?? KazUtil.COLOR_1_WHITE;
}
