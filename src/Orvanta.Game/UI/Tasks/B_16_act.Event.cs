/*
 * ShowEvent and set_exchange draw the week's content at the start and on each new day, while
 * time_over runs every second. A tap on an offer goes to Exchange, which on success calls
 * set_exchange so that the ore held and the uses left are drawn again.
 */
namespace Orvanta.Game;

// This week's event, the countdowns, and the exchange of crystal ore.
public sealed partial class B_16_act
{
    private static int HeldOre => BagGoods_Util.inst.get_num(GoodsId.CrystalOre);

    /// <summary>Lists what crystal ore buys, during the week in which it is found.</summary>
    public void set_exchange()
    {
        // Outside the expedition week only the page is switched, and the offers are not drawn.
        bool open = Task_01_Util.is_act(WeeklyEvent.Expeditions);
        _node_2.SetPage(open);
        if (!open)
            return;
        _node_2.Child<TextField>("num").SetVar("num", HeldOre);
        _node_2.Child<ListView>("exchange").Show<Task_02_E, Label>(Task_02_E_Array.GetDatas(), RenderOffer);
    }

    private void ShowEvent()
    {
        var current = Task_01_Array.Require(Task_01_Util.get_act());
        // Event keys count from 1 and pages from 0, so key 3 shows page 2.
        GetView().SetPage(current.key - 1, "task");
        _node_2.Child<TextField>("text_name").SetVar("name", current.name);
        _node_2.Child<TextField>("text_des").SetVar("des", current.des);
        _node_2.Child<TextField>("text_help").SetVar("help", current.help).Visible = current.help != "";
        _node_3
            .Child<TextField>("n0")
            .SetVar("name", Task_01_Array.Require(Task_01_Util.get_act_next(current.key)).name);
    }

    /// <summary>Read from the clock each time, so that they are right after the computer has slept.</summary>
    private void time_over()
    {
        // One figure serves both nodes, because this event ends at the moment the next begins.
        string week = KazUtil.time_format_en(KazUtil.GetNextWeek());
        _node_1.Child<TextField>("text_02").SetVar("time", KazUtil.time_format_en(KazUtil.GetTomorrow()));
        _node_2.Child<TextField>("text_time").SetVar("time", week);
        _node_3.Child<TextField>("time").SetVar("time", week);
    }

    private void RenderOffer(Label row, Task_02_E offer)
    {
        // An offer with no record yet counts as used 0 times.
        int used = Task_02_Exchange_Util.inst.get(offer.key)?.num ?? 0;
        var cell = row.Child<BagGoodsItem>("n1");
        cell.set_item(new BagGoods(offer.id, offer.num));
        cell.Click.Add(click => click.Stop()); // Looking at the goods must not also buy them.
        row.Child("n4").Text = "x" + offer.value;
        row.Child<TextField>("n6").SetVar("num1", used).SetVar("max", offer.num_01);
        row.SetPage(used >= offer.num_01);
        // A row may be drawn again after its last use, so its old handler has to be removed, not
        // merely left unset.
        if (used < offer.num_01)
            row.Click.SetSingle(() => Exchange(offer));
        else
            row.Click.Clear();
    }

    private void Exchange(Task_02_E offer)
    {
        // The order matters: add records a use, so the ore is checked first and a player short of
        // it loses no use.
        if (HeldOre < offer.value)
            KazUtil.show_msg_tips("[晶矿石]数量不足");
        else if (!Task_02_Exchange_Util.inst.add(offer.key))
            KazUtil.show_msg_tips("兑换次数不足");
        else if (!BagGoods_Util.inst.reduce(GoodsId.CrystalOre, offer.value))
            KazUtil.show_msg_tips("兑换数据错误");
        else
        {
            // Reached only when the use was recorded and the ore taken.
            BagGoods_Util.inst.add(offer.id, offer.num);
            KazUtil.show_msg_tips($"兑换了{offer.num}个[{Goods_E_Array.Require(offer.id).name}]");
            set_exchange();
        }
    }
}
