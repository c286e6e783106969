/*
 * Brings the boss onto the field and fills its panel and skill row. AnnounceBoss sets the phase to
 * BossEntering and plays a banner, and the end of that animation calls BringInBoss, which adds the
 * unit to _monster_list and returns the phase to Fighting. FillBossSkills works separately from
 * _boss and adds a button for each skill through set_boss_skill. The phase, the monster list and
 * the speed calculation are shared with the rest of the battle class.
 */
namespace Orvanta.Game;

// The boss, who enters once the field is clear, and its panel.
public sealed partial class A_Battle
{
    private Monster_E? _boss;
    private bool _boss_die;

    public ProgressBar get_boss_hp() => View.Child<ProgressBar>("Pro_boss_hp");

    public ProgressBar get_boss_sp() => View.Child<ProgressBar>("Pro_boss_sp");

    public ListView get_boss_buffs() => View.Child<ListView>("ListView_boss_buff");

    public ListView get_boss_skills() => View.Child<ListView>("Button_skill");

    /// <summary>Its own passives first, then its talent, then its equipment's skills.</summary>
    private void FillBossSkills()
    {
        // With no boss in this battle the skill row gets no buttons.
        if (_boss is not { } boss)
            return;

        (int Id, int Level) first = (boss.skill_01_id, boss.skill_01_lv);
        (int Id, int Level)[] passiveSlots =
        [
            first,
            (boss.skill_04_id, boss.skill_04_lv),
            (boss.skill_05_id, boss.skill_05_lv),
            (boss.skill_06_id, boss.skill_06_lv),
        ];
        // Slots 04 to 06 appear only if they hold a passive, and any other id in them is skipped.
        foreach (var (id, level) in passiveSlots.Where(slot => SkillId.IsMonsterPassive(slot.Id)))
            set_boss_skill(id, level);
        // A passive in slot 01 was already added by the loop, so this test keeps it from appearing
        // twice. Anything else there is the talent and follows the passives.
        if (!SkillId.IsMonsterPassive(first.Id))
            set_boss_skill(first.Id, first.Level);
        set_boss_skill(boss.skill_02_id, boss.skill_02_lv);
        set_boss_skill(boss.skill_03_id, boss.skill_03_lv);
    }

    private void set_boss_skill(int id, int lv)
    {
        // An id and level without a skill row add no button, so callers can pass unused slots
        // unchecked.
        if (Skill_E_Util.get(id, lv) is not { } skill)
            return;

        // Buttons are appended, so the order of calls is the order on screen, and filling the row
        // twice would double it.
        var button = get_boss_skills().AddItem<Button>("ui://B_02_hero/Button_skill");
        button.Icon = SkillIcon.Of(skill);
        button.Text = "";
        button.Data = skill;
        button.Find("pic_word_di")?.Visible = false;
        button.Click.Set(() => ShowTip(skill.name, skill.des1));
    }

    private void AnnounceBoss(Monster_E boss)
    {
        _phase = Phase.BossEntering;
        var banner = View.Child<Label>("node_show");
        banner.Visible = true;
        banner.Text = boss.name;
        var show = banner.GetTransition("show");
        // The banner follows the battle's speed as it stands now, and a change while it plays does
        // not reach it.
        show.TimeScale = App.Time.Scale;
        // The boss joins only when the banner has finished, and until then the phase remains
        // BossEntering.
        show.Play(() =>
        {
            banner.Visible = false;
            BringInBoss(boss);
        });
    }

    private void BringInBoss(Monster_E boss)
    {
        var unit = View.Child<BattleMonster>("node_boss");
        unit.Visible = true;
        unit.set_item(boss, true);
        _monster_list.Add(unit);

        var panel = View.Child<Label>("node_boss_panel");
        panel.Text = $"Lv.{boss.lv} {boss.name}";
        panel.Icon = ArtUrl.Of(Hero_E_Array.Require(boss.id).small_icon);
        // The cast gives the collection a common element type, as the parts are of different
        // widget classes.
        foreach (var part in (Widget[])[panel, get_boss_skills(), get_boss_hp(), get_boss_sp(), get_boss_buffs()])
            part.Visible = true;

        // The boss is in _monster_list by now, so the speeds are worked out again with the list
        // complete.
        need_compute_sp_speed();
        compute_sp_speed();
        // The end of its entry lets the bars run again.
        _sp_stop = true;
        _phase = Phase.Fighting;
    }
}
