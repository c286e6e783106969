namespace Orvanta.Game;

/// <summary>
/// One unit of a battle: a hero, a monster or the boss. It is both the unit's state and its figure on the field.
/// This file finds the parts of its view.
/// </summary>
[BoundTo("ui://A_battle/Component_hero_01")]
[BoundTo("ui://A_battle/Component_hero_02")]
[BoundTo("ui://A_battle/Component_boss")]
public sealed partial class BattleMonster : Component, IBuffHolder
{
    private Loader _icon_mo = null!; // the afterimage of a lunge
    private Loader _icon = null!;
    private Widget _lv_txt = null!;
    private Container _hero_lost_hp = null!;
    private Container _hero_add_hp = null!;
    private Container _hero_sp_add_lost = null!;
    private Label _node_word = null!;
    private Label _node_skill = null!;
    private Loader _skill_effect = null!;

    // The boss exchanges these for the parts of the screen's boss panel.
    private ProgressBar _hp_bar = null!;
    private ProgressBar _sp_bar = null!;
    private ListView _buff_list = null!;
    private ListView _passive_skill_effect_list = null!;

    private static A_Battle Battle => A_Battle_Util.Battle;

    /// <summary>The living units of its side.</summary>
    private List<BattleMonster> Side => is_hero() ? Battle.get_hero_list() : Battle.get_monster_list();

    /// <summary>Shows a hero's figure without setting the unit up to fight.</summary>
    public void SetItem(BagHero bh) => _icon.Icon = ArtUrl.Of(Hero_E_Array.Require(bh.hero_id).big_icon);

    protected override void OnConstructed()
    {
        _icon_mo = Child<Loader>("icon_mo");
        _icon = Child<Loader>("icon");
        _lv_txt = Child("text_lv");
        _hp_bar = Child<ProgressBar>("Pro_hp");
        _sp_bar = Child<ProgressBar>("Pro_sp");
        _hero_lost_hp = Child<Container>("hero_lost_hp");
        _hero_add_hp = Child<Container>("hero_add_hp");
        _node_word = Child<Label>("node_word");
        _node_skill = Child<Label>("node_skill");
        _buff_list = Child<ListView>("Listview_buff");
        _hero_sp_add_lost = Child<Container>("hero_sp_add_lost");
        _skill_effect = Child<Loader>("skill_effect");
        _passive_skill_effect_list = Child<ListView>("ListView_skill");
    }

    private void TakeBossPanel()
    {
        _hp_bar = Battle.get_boss_hp();
        _sp_bar = Battle.get_boss_sp();
        _buff_list = Battle.get_boss_buffs();
        _passive_skill_effect_list = Battle.get_boss_skills();
    }

    private void set_hero() => _icon.Icon = _icon_mo.Icon = _hero is null ? null : ArtUrl.Of(_hero.big_icon);

    private void ShowEntry()
    {
        _lv_txt.Text = $"{lv}";
        if (C_GM.IsGM())
            Click.Set(ShowStats);
        play_show_in();
    }

    private void ShowHp() => _hp_bar.Value = HpRatio * 100;
}
