/*
 * Walks the screens that hand out what has been earned: gifts, task rewards, handbook entries,
 * activities, boxes and chests. VisitSensibly runs these chores through Do and Finish, so each
 * starts on the home screen and starts over after a lesson interrupts it; that works because
 * progress is read from the game's state and not kept in fields. Most loops ask the game whether
 * something waits, tap, and ask again, so they end when the taps have changed the answer.
 */
namespace Orvanta.Pace;

// Everything that only needs claiming.
public sealed partial class Player
{
    /// <summary>
    /// Bounds one Claim call, so that a condition which stays true after the tap cannot hold up the
    /// visit.
    /// </summary>
    private const int MostClaims = 10;

    private void ClaimGifts()
    {
        if (OnLine_E_Util.GetSecondsLeft() <= 0 && WidgetPath.Resolve("/node_onLine").Visible)
            hands.Tap("/node_onLine/Button");
        hands.ClosePopups();
        // The banner is only read when the screen opens, so a task just finished waits for the next time.
        while (NoviceTask != null && PageOf("/task_label") == 1)
            hands.Tap("/task_label");
    }

    private void ClaimDailyTasks()
    {
        // The dot guards the ore exchange below as well: without it, ore stays unspent until a
        // later call.
        if (!B_16_act.is_red())
            return;
        hands.Tap("/ListView_act/weekly");
        // Row 0 is tapped each time, which relies on the list moving a claimable task to the top
        // after every claim.
        while (B_16_act.is_red())
            hands.Tap("/node_1_daily/ListView/0/Button");
        if (!Task_01_Util.is_act(WeeklyEvent.Expeditions))
            return;
        // The index is taken before the reversal, so it still names the cell on screen: with three
        // offers the order is 2, 1, 0. Later offers thus get the ore first, each until the ore
        // runs short or its page is no longer 0.
        foreach (var (index, offer) in Task_02_E_Array.GetDatas().Index().Reverse())
            while (Held(GoodsId.CrystalOre) >= offer.value && PageOf($"/node_2_task/exchange/{index}") == 0)
                hands.Tap(WidgetPath.Resolve($"/node_2_task/exchange/{index}"), new Vector2(6));
    }

    private void ClaimAchievements()
    {
        if (!IsOpen(Feature.Achievements) || !B_05_achievement.is_can_get())
            return;
        hands.Tap("/Button_05");
        while (B_05_achievement.is_can_get())
            hands.Tap("/ListView/0/Button");
    }

    private void ClaimHandbook()
    {
        if (!IsOpen(Feature.Handbook))
            return;
        Claim("/Button_01", "/ListView_drawing", Equ_drawing_E_Array.GetDatas());
        Claim("/Button_02", "/ListView_hero", Hero_E_Array.GetDatas());
        Claim("/Button_03", "/ListView_su", Skill_suit_E_Array.GetDatas());

        // Within ClaimHandbook this local function hides the Claim method that takes a condition.
        void Claim(string tab, string list, ConfigRow[] entries)
        {
            // Counted once, before the tab opens: with three waiting, cells 0, 1 and 2 are tapped.
            // The cells must therefore keep their places while the rewards are collected.
            int waiting = entries.Count(entry => HandBook_Util.inst.get_state(entry.key) == HandBook_Util.Activate);
            if (waiting == 0)
                return;
            Open("/Button_04 " + tab);
            // What waits is listed first.
            for (int cell = 0; cell < waiting; cell++)
                hands.Tap($"{list}/{cell}");
        }
    }

    private void ClaimActivities()
    {
        ClaimSignIns();
        // One button both buys a card and collects from it. A card not yet owned waits until the
        // vouchers cover it; once bought, the same loop comes round again and collects.
        foreach (var (index, card) in Recharge_E_Util.get_by_type(PackType.LifeCard).Index())
            Claim(
                () =>
                    Life_Util.inst.is_buy_life(card.key)
                        ? !Life_Util.inst.is_get_life(card.key)
                        : Held(GoodsId.Voucher) >= card.value,
                2,
                $"/node_01/node_0{index + 1}/Button"
            );
        // Requiring the life cards first keeps the fund from taking vouchers that they still need.
        var fund = Recharge_E_Array.Require(Recharge_E_Util.FundPack);
        Claim(
            () => HasLifeCards && !Fund_Util.inst.is_buy_fund() && Held(GoodsId.Voucher) >= fund.value,
            5,
            "/node_05/Button"
        );
    }

    /// <summary>What the activities screen pays for coming and for playing, which its red dot shows.</summary>
    private void ClaimSignIns()
    {
        // The tab is the query's number less one, but the node follows no such rule: is_can_get_1
        // goes with tab 0 and node_06. Change each line as a whole.
        Claim(B_12_activity.is_can_get_1, 0, "/node_06/Button");
        Claim(B_12_activity.is_can_get_2, 1, "/node_02/Button");
        Claim(B_12_activity.is_can_get_4, 3, "/node_04/ListView/0/Button");
        Claim(B_12_activity.is_can_get_5, 4, "/node_03/ListView/0/Button");
        Claim(B_12_activity.is_can_get_6, 5, "/node_05/ListView/0/Button");
    }

    private void Claim(Func<bool> isWaiting, int tab, string button)
    {
        for (int taps = 0; taps < MostClaims && isWaiting(); taps++)
        {
            // Only the first claim has to leave the main screen; later ones find the activities
            // screen still open.
            if (GameScene.GetCurr() is A_Main)
                hands.Tap("/ListView_act/activity");
            hands.Tap($"/ListView/{tab} {button}");
            hands.ClosePopups();
        }
    }

    private void OpenBoxes()
    {
        // Holds the method, not its result, so every stacks() call asks the bag again and
        // positions stay right after a stack is used up.
        var stacks = BagGoods_Util.inst.GetDatas;
        int[] mapPieces = [GoodsId.MapPiece1, GoodsId.MapPiece2, GoodsId.MapPiece3, GoodsId.MapPiece4];
        while (HasTime && stacks().Find(IsUsable) is { } stack)
        {
            if (GameScene.GetCurr() is A_Main)
                hands.Tap("/Button_01 /ListView_type/2");
            hands.Tap($"/ListView_goods/{stacks().IndexOf(stack)}");
            while (HasTime && IsUsable(stack) && WidgetPath.Find("node_goods/Button") is { } use)
                hands.Tap(use);
            hands.ClosePopups();
        }
        if (Held(GoodsId.HeroLevelItem) == 0 || BagHero_Util.inst.get_can_up_lv() is not [_, ..] growing)
            return;
        // True sorts above false, so this picks the first hero in Ranked order who has fodder and
        // whose cost the gold covers. If nobody qualifies, all keys are equal and the first
        // growing hero is taken.
        var pupil = Ranked
            .Where(growing.Contains)
            .MaxBy(hero => HasFodder(hero) && Gold >= Component_hero_up.get_cost_gold(hero.color))!;
        Open(
            $"/Button_01 /ListView_type/2 /ListView_goods/{stacks().FindIndex(stack => stack.goods_id == GoodsId.HeroLevelItem)} node_goods/Button"
        );
        hands.Tap($"Component_hero_lv_up/ListView/{growing.IndexOf(pupil)} Component_hero_lv_up/Button");

        // The first map piece stands for the set and needs one of all four. Other goods need a
        // non-zero value and at least value_01 of them, where 0 counts as 1.
        bool IsUsable(BagGoods stack) =>
            stack.goods_id switch
            {
                GoodsId.StaminaItem => stack.num > 0 && Stamina < UserSys_Util.get_power_max(),
                GoodsId.MapPiece1 => mapPieces.All(piece => Held(piece) > 0),
                _ => Goods_E_Array.Require(stack.goods_id) is { value: not 0 } box
                    && stack.num >= Math.Max(box.value_01, 1),
            };
    }

    private void OpenChests()
    {
        int[] keys = [GoodsId.IronKey, GoodsId.BronzeKey, GoodsId.SilverKey, GoodsId.GoldKey];
        // Numbering comes before filtering, so a lone silver key still opens box 2.
        foreach (var (index, key) in keys.Index().Where(entry => Held(entry.Item) > KeysToKeep(entry.Item)))
        {
            // A kind with keys to keep back uses a different button from one whose keys may all
            // go.
            Open($"/Button_03 /ListView_box/{index} {(KeysToKeep(key) > 0 ? "/Button" : "/Button_pi")}");
            hands.Pause(1);
            hands.ClosePopups();
        }
    }
}
