/*
 * Shows a hero's portrait, level cap, main attribute, base attributes and two skills, all read
 * from the Hero_E row and not from an owned hero. Show creates the popup, fills it and adds it to
 * the root. Both the button and a tap on the backdrop end in Close, which disposes the popup and
 * then calls OnClosed.
 */
namespace Orvanta.Game;

/// <summary>The sheet of a kind of hero, as it is when newly hired.</summary>
[BoundTo(LayoutUrl)]
public sealed class Shop_hero_msg : RevealPopup
{
    public const string LayoutUrl = "ui://B_06_shopping/Component_hero_msg";

    public static Shop_hero_msg Show(Hero_E hero)
    {
        var popup = Ui.Create<Shop_hero_msg>(LayoutUrl);
        popup.set_item(hero);
        return Ui.Root.Add(popup);
    }

    public void set_item(Hero_E item)
    {
        Child("icon").Icon = ArtUrl.Of(item.big_icon);
        QualityText.Show(Child("Rtext_name"), item.name, item.vv);
        Child("text_01").Text = $"等级上限: {Hero_lv_E_Util.get_level_max(item.vv)}";
        Child("text_02").Text = $"主属性: {Hero_E_Util.get_main_des(item)}";
        Child("text_03").Text = $"力量: {item.bas_01}";
        Child("text_04").Text = $"敏捷: {item.bas_02}";
        Child("text_05").Text = $"智力: {item.bas_03}";

        // A new hero's state is used: the talent at level 1 and the star skill with 0 stars.
        var (talent, starSkill) = (Child("Button_skill_01"), Child("Button_skill_02"));
        talent.Icon = ArtUrl.Of(item.talent_skill_icon);
        talent.Click.Set(() => HeroTips.ShowTalent(item, 1));
        starSkill.Icon = ArtUrl.Of("skill_star_00");
        starSkill.Click.Set(() => HeroTips.ShowStarSkill(item, 0));
    }

    protected override void OnClosed()
    {
        NewPlayer_Util.doing_new(false);
        base.OnClosed();
    }

    protected override void OnConstructed()
    {
        base.OnConstructed();
        onConstruct();
    }

    private void onConstruct()
    {
        Child("Button").Click.Set(Close);
    }
}
