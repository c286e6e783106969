/*
 * Queues the numbers for damage, healing and bar moves separately, so each kind waits only on its
 * own queue. A queued entry is a function that builds its number when called and returns the
 * transition that is playing. Each number disposes of itself when that transition ends, and a
 * damage number then also lets a fallen unit go to rest.
 */
namespace Orvanta.Game;

// The numbers that float up from the unit: damage, healing and moves of the attack bar.
public sealed partial class BattleMonster
{
    private const string DamageNumber = "ui://A_battle/Component_word_damage";
    private const string OtherNumber = "ui://A_battle/Component_word_other";
    private const string YellowFont = "ui://Foint/Font_yellow";
    private const string RedFont = "ui://Foint/Font_red";
    private const string BlueFont = "ui://Foint/Font_blue";
    private const float EmphasisScale = 1.2f;

    private readonly PopupQueue _shanghai_play_list = new();
    private readonly PopupQueue _hp_play_list = new();
    private readonly PopupQueue _sp_play_list = new();
    private static NumberColumn Column => Battle.Numbers;

    private void add_play_shanghai(int shanghai, bool baoji)
    {
        // Noted now: by the time the number shows, another hit may be under way.
        var pierced = A_Battle_Util.is_no_def() && A_Battle_Util.get_target() == this;
        _shanghai_play_list.Add(() => play_shanghai(shanghai, baoji, pierced));
        // A hit of 0 still floats "-0", but the figure does not flinch.
        if (shanghai > 0)
            Animate(this, "show_hit");
    }

    private void add_play_hp(int hp)
    {
        if (hp >= 0)
            _hp_play_list.Add(() => play_hp(hp));
    }

    private void add_play_sp(float sp)
    {
        // Cuts to whole points: a gain of 0.25 bars arrives as 25 and shows "+25%", while anything
        // under one point shows nothing.
        var points = (int)sp;
        if (points != 0)
            _sp_play_list.Add(() => play_sp(points));
    }

    // Damage keeps to real time at any battle speed, so that it can still be read.
    private Transition play_shanghai(int shanghai, bool baoji, bool pierced)
    {
        // Piercing wins over a critical hit for the font only; a piercing critical is yellow but
        // still plays show_02.
        var font =
            pierced ? YellowFont
            : baoji ? RedFont
            : null;
        var number = AddNumber(_hero_lost_hp, DamageNumber, $"-{shanghai}", font);
        var transition = number.GetTransition(baoji ? "show_02" : "show_01");
        // RestIfFallen asks the side at this late moment, so a unit revived meanwhile is left
        // alone.
        transition.Play(() =>
        {
            number.Dispose();
            RestIfFallen();
        });
        return transition;
    }

    private Transition play_hp(int hp) => Float(AddNumber(_hero_add_hp, OtherNumber, $"+{hp}", null));

    private Transition play_sp(int points) =>
        Float(AddNumber(_hero_sp_add_lost, OtherNumber, $"{points:+0;-0}%", points > 0 ? BlueFont : RedFont));

    private static Transition Float(Component number) => Animate(number, "show_01", number.Dispose);

    private static Component AddNumber(Container holder, string url, string text, string? font)
    {
        var number = holder.Add(Ui.Create<Component>(url));
        Column.Add(number);
        var field = number.Child<TextField>("text");
        field.Text = text;
        // Without a font the layout's own font and size stay, as for healing and plain damage.
        if (font is not null)
        {
            field.SetFont(font);
            number.Scale = EmphasisScale;
        }
        return number;
    }
}
