/*
 * Everything shown follows from StateOf, which compares a tier's progress with its target and then
 * looks at whether it was received. refresh_data turns those states into the list and the claimed
 * count, and Redraw puts both on screen. Claim pays a tier and calls Redraw, which brings up the
 * next tier of that type.
 */
namespace Orvanta.Game;

/// <summary>The achievements: each type with its lowest unclaimed tier, those that can be claimed first.</summary>
public sealed class B_05_achievement : BaseScene
{
    /// <summary>
    /// The tier that stays listed once its whole type is claimed; it must match the highest lv in
    /// the table, or finished types would vanish.
    /// </summary>
    private const int TopTier = 3;
    private const int FirstLifeCard = 40;
    private const int LifeCardCount = 3;

    private ListView _list = null!;
    private List<Achievement_E> shown = [];
    private int _ok_num;

    /// <summary>The pages of a row, in the order in which rows are listed.</summary>
    private enum State
    {
        Claimable,
        Unfinished,
        Claimed,
    }

    private static Achievement_E[] _datas => Achievement_E_Array.GetDatas();

    public static bool is_can_get() => _datas.Any(tier => StateOf(tier) == State.Claimable);

    public override string GetPath() => "ui://B_05_achievement/0_achievement";

    public override void Start()
    {
        _list = GetView().Child<ListView>("ListView");
        _list.SetVirtual();
        Redraw();
    }

    public void refresh_data()
    {
        // Counts claimed tiers, not types, to match the table's full length shown beside it.
        _ok_num = _datas.Count(tier => StateOf(tier) == State.Claimed);
        // DistinctBy keeps the first tier met of each type, so the table must hold a type's tiers
        // in rising order. With tier 1 claimed, tier 2 is kept and tier 3 dropped; with all
        // claimed, only tier 3 passes the filter. The stable sort then follows the order of State.
        shown =
        [
            .. _datas
                .Where(tier => StateOf(tier) != State.Claimed || tier.lv == TopTier)
                .DistinctBy(tier => tier.type)
                .OrderBy(StateOf),
        ];
    }

    /// <summary>
    /// Covers every type from FirstMapCleared upward, so a new type numbered above it is treated as
    /// a map.
    /// </summary>
    private static bool IsLand(Achievement_E tier) => tier.type >= AchievementType.FirstMapCleared;

    /// <summary>
    /// For a map type, value names the map to clear rather than an amount, so the goal is a single
    /// clear.
    /// </summary>
    private static int TargetOf(Achievement_E tier) => IsLand(tier) ? 1 : tier.value;

    /// <summary>
    /// Life cards count how many of the ids 40 to 42 were bought, giving 0 to 3. The map arm must
    /// stand before the last one, which would otherwise take those types too.
    /// </summary>
    private static int ProgressOf(Achievement_E tier) =>
        tier.type switch
        {
            AchievementType.LifeCards => Enumerable
                .Range(FirstLifeCard, LifeCardCount)
                .Count(Life_Util.inst.is_buy_life),
            AchievementType.LoginDays => Sys_Util.inst.GetLoginCount(),
            _ when IsLand(tier) => Map_Tong_Util.inst.is_tong(tier.value) ? 1 : 0,
            _ => AchievementUtil.inst.get_value(tier.type),
        };

    /// <summary>
    /// Progress is tested first, so the received flag matters only once the goal is met.
    /// </summary>
    private static State StateOf(Achievement_E tier) =>
        ProgressOf(tier) < TargetOf(tier) ? State.Unfinished
        : AchievementUtil.inst.is_receive(tier.key) ? State.Claimed
        : State.Claimable;

    private void Redraw()
    {
        refresh_data();
        _list.Show<Achievement_E, Component>(shown, Render);
        GetView().Child<TextField>("text_Completion").SetVar("num_1", _ok_num).SetVar("num_2", _datas.Length);
    }

    private void Render(Component row, Achievement_E tier)
    {
        row.Child<TextField>("text_name").SetVar("type", AchievementType.NameOf(tier.type));
        row.Child("text_des").Text = tier.des;
        // Counted past the goal, the progress still reads as the goal reached.
        int progress = Math.Min(ProgressOf(tier), TargetOf(tier));
        row.Child<TextField>("text_value").SetVar("num_1", progress).SetVar("num_2", TargetOf(tier));
        // Multiplying by 100.0 first avoids whole-number division: 1 of 3 gives about 33.3, not 0.
        row.Child<ProgressBar>("bar").Value = 100.0 * progress / TargetOf(tier);
        row.SetPage((int)StateOf(tier));
        row.Child<ListView>("ListView_star").ItemCount = tier.lv;
        row.Child("text_num").Text = "x" + tier.diamond_num;
        row.Child("Button").Click.SetSingle(() => Claim(tier));
    }

    private void Claim(Achievement_E tier)
    {
        if (StateOf(tier) == State.Unfinished)
        {
            KazUtil.show_msg_tips("不可领取");
            return;
        }
        // Diamonds are added only after receive returns true; a refusal ends here with nothing
        // paid or redrawn.
        if (!AchievementUtil.inst.receive(tier.key))
            return;
        Money_Util.inst.AddDiamond(tier.diamond_num);
        Redraw();
        KazUtil.show_msg_tips(KazUtil.get_diamond_msg(tier.diamond_num));
    }
}
