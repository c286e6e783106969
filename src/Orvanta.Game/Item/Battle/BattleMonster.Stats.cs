/*
 * Builds a panel of text rows from the unit's stats; ShowEntry makes it the unit's click handler
 * in GM mode. The figures are read once, when the panel opens.
 */
namespace Orvanta.Game;

// In GM mode a tap on a unit halts the battle and lists its live figures.
public sealed partial class BattleMonster
{
    private void ShowStats()
    {
        string[] lines =
        [
            $"攻击力：{get_att()}",
            $"护甲：{get_ar()}",
            $"当前生命/最大生命：{_hp}/{get_hp_max()}",
            $"攻击条：{get_sp_value()}",
            $"攻击间隔：{sp_attr}",
            $"攻速：{get_sudu()}",
            $"暴击率：{cri_t}",
            $"暴击伤害：{cri_v}",
            $"命中：{get_hit()}",
            $"闪避：{get_shanbi()}",
            $"技能释放率：{get_skill_rate()}",
            $"初始攻击条：{bas_sp_rate}",
            $"初攻技能释放率：{first_skill_rate}",
        ];
        var panel = Ui.Root.Add(Ui.Create<Component>("ui://A_battle/Test_hero_attr_list"));
        var list = panel.Child<ListView>("list");
        list.SetVirtual();
        list.Show(lines, (Button row, string line) => row.Text = line);
        // A tap anywhere on the panel disposes it, which also ends the halt requested below.
        panel.Click.Set(panel.Dispose);
        Battle.HaltWhileShown(panel);
    }
}
