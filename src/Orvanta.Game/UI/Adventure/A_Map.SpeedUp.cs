namespace Orvanta.Game;

// The daily speed-up, which gives every running expedition two hours at once.
public sealed partial class A_Map
{
    private const int FreeSpeedUps = 2;
    private const int SpeedUpsWithoutVip = 3;

    private Component _speed_button = null!;

    private static int SpeedUpsUsed => Guaji_Util.inst.get_speed_guaji();

    private static int SpeedUpsAllowed =>
        Vip_lv_E_Util.get_vip_lv() > 0
            ? (int)Vip_lv_E_Util.get_vip_value(VipBenefit.ExpeditionSpeedUpsPerDay)
            : SpeedUpsWithoutVip;

    private static int SpeedUpPrice =>
        SpeedUpsUsed < FreeSpeedUps ? 0 : Map_speed_E_Util.get(SpeedUpsUsed + 1, RunningTeams());

    /// <summary>
    /// The count shown beside "免费" is of the free ones, and beside a price of the paid ones, so that neither
    /// promises more than it gives; once all are spent, it is of all of them.
    /// </summary>
    private static (int Used, int Of) SpeedUpCount
    {
        get
        {
            int free = Math.Min(FreeSpeedUps, SpeedUpsAllowed);
            return SpeedUpsUsed >= SpeedUpsAllowed ? (SpeedUpsUsed, SpeedUpsAllowed)
                : SpeedUpsUsed < free ? (SpeedUpsUsed, free)
                : (SpeedUpsUsed - free, SpeedUpsAllowed - free);
        }
    }

    private void create_speed()
    {
        var (used, of) = SpeedUpCount;
        _speed_button.Child<TextField>("text_time").SetVar("time", used).SetVar("maxTime", of);
        _speed_button.Child("text_diamond").Text = $"{SpeedUpPrice}";
        _speed_button.SetPage(SpeedUpsUsed >= FreeSpeedUps, "time");
        _speed_button.SetPage(SpeedUpsUsed < SpeedUpsAllowed);
    }

    private void OfferSpeedUp()
    {
        int price = SpeedUpPrice;
        if (RunningTeams() == 0)
            KazUtil.show_msg_tips("没有队伍在挂机");
        else if (SpeedUpsUsed >= SpeedUpsAllowed)
            KazUtil.show_msg_tips("提高声望等级，增加每日加速次数");
        else
            KazUtil.show_comfirm_window($"是否{KazUtil.cost_text(price, "钻石")}加速挂机？", () => SpeedUp(price));
    }

    private void SpeedUp(int price)
    {
        if (!Money_Util.inst.ReduceDiamond(price))
            return;
        Guaji_Util.inst.speed_guaji();
        Guaji_Util.inst.speed();
        create_speed();
        schedule_guaji();
        BagDaily_Util.inst.add(DailyTask.SpeedUpExpedition);
    }
}
