/*
 * Turns table rows into popups for a hero's talent, star skill, equipment skill and suit. The
 * skill tips look up their row and pass it to a label class, while the suit tip is filled here.
 */
namespace Orvanta.Game;

/// <summary>Opens the tips of what a hero can do.</summary>
internal static class HeroTips
{
    /// <summary>
    /// The talent's row is fetched at 1 whatever the level, which goes to the label separately.
    /// </summary>
    public static void ShowTalent(Hero_E hero, int level) =>
        Label_01_skill_msg.Show(Skill_E_Util.Require(hero.talent_skill_id, 1), level);

    public static void ShowStarSkill(Hero_E hero, int stars)
    {
        // A hero without such a row opens no tip.
        if (Skill_star_02_E_Util.get(hero.star_skill_id, 1) is { } skill)
            Label_02_skill_msg.Show(skill, stars);
    }

    public static void ShowEquipmentSkill(Equipment_E equipment, int level) =>
        Label_03_skill_msg.Show(Skill_E_Util.Require(equipment.skill_id, level));

    public static void ShowSuit(Skill_suit_E suit)
    {
        var tip = Ui.Create<Component>("ui://B_02_hero/Label_04_skill_msg");
        tip.Child("icon").Icon = ArtUrl.Of(suit.icon);
        tip.Child("text_name").Text = suit.name;
        tip.Child<TextField>("text_num").SetVar("num", suit.num);
        tip.Child("text_des").Text = suit.des;
        Ui.Root.ShowPopup(tip);
    }
}
