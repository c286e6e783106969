/*
 * Shows and raises the three upgrade ladders of the bench in tai_index. set_tai finds the buttons,
 * and everything else here that touches them relies on that having run. ShowLadder draws one
 * ladder and ties its button to Upgrade, which pays, raises the level and calls set_tai again, so
 * that texts, marks and the next step all move on together. The static checks need no open screen.
 */
using static Orvanta.Game.Building_up_E_Util;

namespace Orvanta.Game;

// A bench's three ladders: speed (tech), quality (mas) and sockets (skill).
public sealed partial class B_00_equ_make
{
    private Button _tech_up = null!;
    private Button _mas_up = null!;
    private Button _skill_up = null!;

    public static bool is_can_tech_up(int tai) => is_within_level(get_next_tai_tech(tai));

    public static bool is_can_mas_up(int tai) => is_within_level(get_next_tai_mas(tai));

    public static bool is_can_skill_up(int tai) => is_within_level(get_next_tai_skill(tai));

    /// <summary>Whether the player's level allows any upgrade of a bench, whatever it costs.</summary>
    public static bool is_can_up(int tai) => is_can_tech_up(tai) || is_can_mas_up(tai) || is_can_skill_up(tai);

    /// <summary>Whether the player's level allows another bench.</summary>
    public static bool is_can_open_new() => get_next_tai()?.limit_value <= Money_Util.inst.GetLevel();

    private void set_tai()
    {
        // Benches count from 0 but are shown from 1, so tai_index 0 reads as [1].
        GetView().Child("Label_title").Text = $"制作台[{tai_index + 1}]";
        _tech_up = GetView().Child<Button>("ListView_up/tech");
        _mas_up = GetView().Child<Button>("ListView_up/mas");
        _skill_up = GetView().Child<Button>("ListView_up/skill");
        create_tech_btn();
        create_mas_btn();
        create_skill_btn();
        set_red();
    }

    private void create_tech_btn() =>
        ShowLadder(_tech_up, get_tai_tech(tai_index), get_next_tai_tech(tai_index), update_tai_tech_level);

    private void create_mas_btn() =>
        ShowLadder(_mas_up, get_tai_mas(tai_index), get_next_tai_mas(tai_index), update_tai_mas_level);

    private void create_skill_btn() =>
        ShowLadder(_skill_up, get_tai_skill(tai_index), get_next_tai_skill(tai_index), update_tai_skill_level);

    /// <summary>
    /// The marks follow the player's level alone; a marked ladder may still cost more than the
    /// player holds.
    /// </summary>
    private void set_red()
    {
        _tech_up.SetPage(is_can_tech_up(tai_index));
        _mas_up.SetPage(is_can_mas_up(tai_index));
        _skill_up.SetPage(is_can_skill_up(tai_index));
    }

    /// <summary>
    /// Runs again on the same button after each upgrade or change of bench. At the top the old
    /// handler must be cleared, or a tap would offer the step already bought.
    /// </summary>
    private void ShowLadder(Button button, Building_up_E current, Building_up_E? next, Action<int> raise)
    {
        button.Text = current.name;
        button.Child("text_effect").Text = current.des2;
        button.SetPage(next is null, "top");
        if (next is null)
            button.Click.Clear();
        else
            button.Click.Set(() => KazUtil.show_unlock_window(next, () => Upgrade(next, raise)));
    }

    /// <summary>
    /// Runs once the player confirms. Payment is the last check because it spends: a refusal before
    /// it costs nothing, and a failed payment leaves the level as it was.
    /// </summary>
    private void Upgrade(Building_up_E next, Action<int> raise)
    {
        if (!KazUtil.can_unlock_msg(next) || !Money_Util.inst.ReduceMoney(next))
            return;

        raise(tai_index);
        set_tai();
        RefreshVirtualList();
    }
}
