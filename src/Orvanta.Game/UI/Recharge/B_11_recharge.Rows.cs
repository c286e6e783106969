/*
 * Builds the card for each pack in a tab of the recharge screen. PackRow picks the builder by tab
 * and position, then writes the name and ties the price buttons the same way for every kind. The
 * builders fill in only what differs: contents, price, counts or the worker or hero on offer.
 * Gifts, VIP packs and ladders share Card, ShowContents and ShowPrice, while recruits use layouts
 * of their own.
 */
namespace Orvanta.Game;

// The card of each kind of pack.
public sealed partial class B_11_recharge
{
    /// <summary>
    /// Only the daily tab looks at the position: its first two packs must be stamina and gold, in
    /// that order, and the rest are gifts. A tab not named here is drawn as a ladder.
    /// </summary>
    private Component PackRow(int tab, int position, Recharge_E pack)
    {
        var row = (tab, position) switch
        {
            (PackType.Daily, 0) => StaminaRow(pack),
            (PackType.Daily, 1) => GoldRow(pack),
            (PackType.Daily, _) => GiftRow(pack),
            (PackType.Vip, _) => VipRow(pack),
            (PackType.Recruit, _) => RecruitRow(pack),
            _ => LadderRow(pack),
        };
        row.Child("text_name").Text = pack.gift_name;
        // Layouts name their price button differently, so all three names are tried and a missing
        // one is skipped. This runs after the builder and can only disable a button, so one that
        // GoldRow has disabled stays so.
        foreach (string button in (string[])["Button", "Button_01", "Button_02"])
            add_buy_event(pack.key, row.Find(button));
        return row;
    }

    private static Component Card(string layout, Recharge_E pack)
    {
        var row = Ui.Create<Component>(Package + layout);
        row.Child("icon").Icon = ArtUrl.Of(pack.name);
        return row;
    }

    private static void ShowContents(Component row, int dropId) =>
        Recharge_Libao_item.Fill(row.Child<ListView>("ListView"), Drop_index_E_Util.get_by_drop_id(dropId), 0, 0);

    /// <summary>A price button shows diamonds on page 0 and vouchers on page 1.</summary>
    private static void ShowPrice(Component row, string button, Recharge_E pack)
    {
        row.Child(button).Text = $"{pack.value}";
        row.Child<Button>(button).SetPage(pack.ues_tyoe == PaidInVouchers);
    }

    private static Component StaminaRow(Recharge_E pack)
    {
        var row = Card("Component_power", pack);
        row.Child<TextField>("text_num")
            .SetVar("num", Recharge_E_Util.get_limit_count(pack.key))
            .SetVar("maxNum", Recharge_E_Util.GetDailyLimit(pack));
        // Shows the price of the next purchase, which changes with the day's count, rather than
        // the pack's own value.
        row.Child("Button").Text = $"{StaminaPrice}";
        return row;
    }

    private static Component GoldRow(Recharge_E pack)
    {
        var row = Card("Component_golden", pack);
        row.Child<TextField>("text_num")
            .SetVar("num", Component_golden.get_golden_count())
            .SetVar("maxNum", Component_golden.get_golden_max());
        // With no further offer, the button says so in place of a price and is disabled.
        row.Child("Button").Text = Component_golden.NextOffer is { } offer ? $"{offer.diamond}" : "次数已满";
        row.Child("Button").Enabled = Component_golden.NextOffer != null;
        return row;
    }

    private static Component GiftRow(Recharge_E pack)
    {
        var row = Card("Component_libao_01", pack);
        ShowContents(row, pack.drop_id);
        ShowPrice(row, "Button_02", pack);
        return row;
    }

    private static Component VipRow(Recharge_E pack)
    {
        var row = Card("Component_libao_02", pack);
        ShowContents(row, pack.drop_id);
        ShowPrice(row, "Button_02", pack);
        // Page 1 marks a pack above the player's VIP level, whose taps Offer ignores. The tip
        // names the level needed, or stays blank if there is no such level.
        row.SetPage(Vip_lv_E_Util.get_vip_lv() < pack.limit);
        row.Child<TextField>("text_tip").SetVar("sw", Vip_lv_E_Util.get_by_lv(pack.limit)?.name ?? "");
        return row;
    }

    private static Component LadderRow(Recharge_E pack)
    {
        var row = Card("Component_libao_03", pack);
        ShowContents(row, pack.drop_id);
        ShowPrice(row, "Button_01", pack);
        // A pack whose up is 0 has no step after it, since buying it does not move the ladder.
        row.SetPage(pack.up == 0, "show");
        return row;
    }

    private static Component RecruitRow(Recharge_E pack)
    {
        // item_value holds the id of a worker or a hero, and its range decides which card is
        // built.
        var row = ItemId.IsWorker(pack.item_value)
            ? WorkerRow(Worker_E_Array.Require(pack.item_value))
            : HeroRow(Hero_E_Array.Require(pack.item_value));
        row.Child<TextField>("text_num").SetVar("get_diamond", pack.get_diamond);
        ShowPrice(row, "Button", pack);
        return row;
    }

    private static Component WorkerRow(Worker_E worker)
    {
        var row = Ui.Create<Component>(Package + "Component_worker");
        row.Child<TextField>("text_grow_01").SetVar("grow01", worker.tech_growth);
        row.Child<TextField>("text_grow_02").SetVar("grow02", worker.mas_growth);
        row.Child<TextField>("text_grow_03").SetVar("grow03", worker.skill_growth);
        row.Child("icon").Icon = ArtUrl.Of(worker.icon);
        row.Child<TextField>("text_tip").SetVar("worker_name", worker.name);
        return row;
    }

    /// <summary>
    /// The skill buttons open tips. Their names are not among those PackRow ties to a purchase, so
    /// a tap on them never starts one.
    /// </summary>
    private static Component HeroRow(Hero_E hero)
    {
        var row = Ui.Create<Component>(Package + "Component_hero");
        row.Child("Button_skill_01").Icon = ArtUrl.Of(hero.talent_skill_icon);
        row.Child("Button_skill_01").Click.Set(() => HeroTips.ShowTalent(hero, 1));
        row.Child("Button_skill_02").Click.Set(() => HeroTips.ShowStarSkill(hero, 0));
        row.Child("icon").Icon = ArtUrl.Of(hero.big_icon);
        row.Child<TextField>("text_tip").SetVar("hero_name", hero.name);
        return row;
    }
}
