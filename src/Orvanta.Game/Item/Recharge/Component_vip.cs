/*
 * Pages through the privileges of the VIP levels and shows the prestige still needed for the next
 * one. OnConstructed fills the header, hooks ShowPage to the controller's page change and opens
 * the player's own level. The arrows only set the page, and ShowPage then redraws the name, the
 * level and the list. Pages count from 0 and levels from 1, so page 3 shows level 4.
 */
namespace Orvanta.Game;

/// <summary>The privileges of every VIP level, a page each, under the player's way to the next level.</summary>
[BoundTo(LayoutUrl)]
public sealed class Component_vip : XX_Component
{
    public const string LayoutUrl = "ui://B_11_recharge/Component_vip";

    /// <summary>Fills a view's "ProgressBar" and "text_tip_02" with the prestige and what the next level lacks.</summary>
    public static void ShowProgress(Component view)
    {
        // The row is read even at the highest level, where only the tip is hidden, so get_next_vip
        // has to return one there too. With 300 prestige and a next level at 500, the bar reads
        // 300 of 500 and the tip says 200.
        var next = Vip_lv_E_Util.get_next_vip()!;
        int prestige = Money_Util.inst.GetPrestige();
        var bar = view.Child<ProgressBar>("ProgressBar");
        (bar.Value, bar.Max) = (prestige, next.prestige);
        var tip = view.Child<TextField>("text_tip_02")
            .SetVar("num", next.prestige - prestige)
            .SetVar("next_name", next.name);
        tip.Visible = Vip_lv_E_Util.get_vip_lv() < Vip_lv_E_Util.get_max();
    }

    protected override void OnConstructed()
    {
        base.OnConstructed();
        Child("node_di/Button_close").Click.Set(Dispose);
        Child("Button_recharge").Click.Set(GoToPacks);

        // Level 0 has no page, so such a player starts on the page of level 1.
        int level = Math.Max(1, Vip_lv_E_Util.get_vip_lv());
        Child("text_name").Text = Vip_lv_E_Util.get_vip_title();
        ShowProgress(this);

        Child<ListView>("ListView_02").ItemCount = GetController().Pages.Count;
        GetController().Changed += ShowPage;
        Child("Button_left").Click.Set(() => SetPage(Math.Max(GetPage() - 1, 0)));
        Child("Button_right").Click.Set(() => SetPage(Math.Min(GetPage() + 1, GetController().Pages.Count - 1)));
        SetPage(level - 1);
        // Called directly so that the first page is filled even if SetPage chose the page already
        // current and no change was raised.
        ShowPage();
    }

    private static string NameOf(int level) => Vip_lv_E_Util.get_by_lv(level)?.name ?? "";

    /// <summary>A line's pages are plain, headline and highlighted, as a privilege's rank 1 and 2 ask.</summary>
    private static void RenderPrivilege(Component line, Vip_lv_E privilege)
    {
        line.SetPage(privilege.rank is 1 or 2 ? privilege.rank : 0);
        line.Child("text").Text = privilege.des;
    }

    private void ShowPage()
    {
        Child("text_name_1").Text = NameOf(GetPage() + 1);
        Child<TextField>("text_level").SetVar("lv", GetPage() + 1);
        // Only the visible page gets its privileges; another is filled when it is turned to.
        foreach (var (index, page) in Child<ListView>("ListView_02").Children.Cast<Component>().Index())
        {
            page.Visible = index == GetPage();
            if (page.Visible)
                page.Child<ListView>("ListView")
                    .Show<Vip_lv_E, Component>(Vip_lv_E_Util.get_vip_list(index + 1), RenderPrivilege);
        }
    }

    private void GoToPacks()
    {
        // On the recharge scene the packs lie behind this window, so closing it is enough.
        if (GameScene.GetCurr() is B_11_recharge)
            Dispose();
        else
            GameScene.LoadScene<B_11_recharge>();
    }
}
