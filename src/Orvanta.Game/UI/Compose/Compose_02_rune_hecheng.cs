/*
 * Defines a compose on top of Compose_02 that takes runes only and needs no centre piece. The
 * slots accept runes below the top level, check_ok reports ready at exactly five, and compose
 * draws and stores the result.
 */
namespace Orvanta.Game;

/// <summary>Rune compose: five runes of any kinds are melted into one.</summary>
public sealed class Compose_02_rune_hecheng : Compose_02
{
    private const int Needed = 5;

    protected override ComposeKind Kind => ComposeKind.Runes;

    protected override string NextStep => $"还需从「符文」页放入 {Needed - get_rune_num()} 枚符文";

    protected override void continueInit() => UseSlots(open: Needed, [1, 2, 3, 4, 5]);

    protected override string? Refusal(BagEqu piece) => "不能放入装备";

    protected override string? Refusal(Rune_E rune) => rune.lv >= Rune_E_Util.MaxLevel ? "8级符文不能参与合成" : null;

    protected override bool check_ok() => ShowReady(get_rune_num() == Needed);

    protected override int get_jingtie() => get_rune_x_all();

    protected override News compose()
    {
        // The levels of the runes laid in drive level_random, whose result rune_random then turns
        // into a concrete rune.
        var made = ComposeDraw.rune_random(ComposeDraw.level_random([.. Runes.Select(rune => rune.lv)]));
        BagRune_Util.inst.add(made.key);
        return new(
            () => KazUtil.show_msg_tips($"合成获得符文【{made.name}】", KazUtil.get_color(made.lv)),
            () => KazUtil.play_music(SoundId.RunesMerged)
        );
    }
}
