/*
 * Draws one reward floor and pays out its goods. StateOf is the single judge of a floor: the row's
 * page, the claim itself, and the order and red mark in Sl_Frame all rest on it. A claim adds the
 * goods, records the receipt and then redraws the window.
 */
namespace Orvanta.Game;

/// <summary>Where a reward floor stands this week, as the pages of its row.</summary>
public enum TrialReward
{
    /// <summary>
    /// The numeric values are used as page numbers through a cast, so Claimable must stay 0, Locked
    /// 1 and Received 2.
    /// </summary>
    Claimable,
    Locked,
    Received,
}

/// <summary>One reward floor in the trial tower's reward window.</summary>
[BoundTo(LayoutUrl)]
public sealed class Sl_reward : XX_Component
{
    public const string LayoutUrl = "ui://B_14_sl/Button_reward";

    /// <summary>
    /// The floor equal to get_tong is already open: at 10, floor 10 can be claimed and floor 11 is
    /// locked.
    /// </summary>
    public static TrialReward StateOf(Sl_E floor) =>
        floor.key > Sl_E_Util.get_tong() ? TrialReward.Locked
        : Sl_Reward_Doc_Util.inst.is_receive(floor.key) ? TrialReward.Received
        : TrialReward.Claimable;

    public void set_item(Sl_E floor)
    {
        List<Drop_index_E> lines = Drop_index_E_Util.get_by_drop_id(floor.drop_id);
        SetPage((int)StateOf(floor));
        Child<TextField>("title").SetVar("ceng", floor.key);
        Child<ListView>("ListView")
            .Show(
                lines,
                (BagGoodsItem cell, Drop_index_E line) => cell.set_item(new BagGoods(line.item_id, line.num_1))
            );
        Child("Button").Click.Set(() => Claim(floor, lines));
    }

    private static void Claim(Sl_E floor, List<Drop_index_E> lines)
    {
        // The week may have turned while the window stood open.
        if (StateOf(floor) == TrialReward.Claimable)
        {
            string message = "获得";
            foreach (Drop_index_E line in lines)
            {
                BagGoods_Util.inst.add(line.item_id, line.num_1);
                message += $" {line.num_1}个[{Goods_E_Array.Require(line.item_id).name}]";
            }
            Sl_Reward_Doc_Util.inst.receive(floor.key);
            KazUtil.show_msg_tips(message);
        }
        // Runs after a refused claim too, so a row that has gone stale is redrawn with its present
        // state.
        Sl_Frame.inst?.refresh();
        GameScene.GetCurrScene<B_14_sl>()?.set_red();
    }
}
