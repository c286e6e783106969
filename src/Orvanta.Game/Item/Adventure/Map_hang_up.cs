/*
 * Shows what a level yields and joins the heroes at home to its team slots through a TeamPicker.
 * On confirm, Dispatch first registers the expedition under the level's key, then starts each
 * picked hero on it, redraws the level screen and closes the popup.
 */
namespace Orvanta.Game;

/// <summary>The popup that sends heroes who are at home on an expedition to a cleared level.</summary>
[BoundTo(LayoutUrl)]
public sealed class Map_hang_up : XX_Component
{
    public const string LayoutUrl = "ui://A_map/04_hang_up";

    /// <summary>The toast for an expedition that finds no team slot.</summary>
    public const string TeamsFull = "挂机队伍已满";

    private ListView _select_list = null!;
    private ListView _hero_list = null!;

    public void set_item(Map_E level)
    {
        Child<TextField>("text_name").SetVar("name", level.name).SetVar("lv", Map_E_Util.get_lv_name(level.lv));
        // The free id counts from zero and the label from one, so id 0 reads as team 1.
        Child<TextField>("text_team").SetVar("num", Guaji_Util.inst.get_empty_id() + 1);
        Child<TextField>("text_gold").SetVar("num", level.bas_gold);
        Child<TextField>("text_exp").SetVar("num", level.bas_exp);
        Child<TextField>("text_rune").SetVar("num", level.bas_rune);

        List<BagHero> atHome = BagHero_Util.inst.get_not_guaji();
        Child("text_empty").Visible = atHome.Count == 0;
        // Must come before SetSlots, which takes the list's children as the slots; their number is
        // the limit on the team.
        _select_list.ItemCount = level.num;
        var picker = new TeamPicker(_hero_list, atHome);
        picker.SetSlots(_select_list);

        Child("Button_close").Click.Set(Dispose);
        Child("Button_confirm").Click.Set(() => Dispatch(level, picker.Team));
    }

    protected override void OnConstructed()
    {
        base.OnConstructed();
        Name = nameof(Map_hang_up);
        _select_list = Child<ListView>("ListView_choose");
        _hero_list = Child<ListView>("ListView_hero");
    }

    /// <summary>
    /// The empty team is turned away before add is called, because a successful add already
    /// registers the expedition. Both refusals leave the popup open with its selection intact.
    /// </summary>
    private void Dispatch(Map_E level, List<BagHero> team)
    {
        if (team.Count == 0)
            KazUtil.show_msg_tips("至少选择一个英雄");
        else if (!Guaji_Util.inst.add(level.key))
            KazUtil.show_msg_tips(TeamsFull);
        else
        {
            foreach (BagHero hero in team)
                BagHero_Util.inst.start_guaji(hero, level.key);
            GameScene.GetCurrScene<Map_det>()?.create_lv_list();
            Dispose();
        }
    }
}
