namespace Orvanta.Pace;

/// <summary>
/// What the player holds at the end of each visit, for tuning the economy: gold against the uses of gold open to it,
/// stamina, materials, vouchers, research notes and the daily tasks done. Printed a line a visit when ORVANTA_LEDGER is set.
/// </summary>
public static class Ledger
{
    public static bool On => Environment.GetEnvironmentVariable("ORVANTA_LEDGER") != null;

    public static string Line(int day, int visit)
    {
        int materials = BagGoods_Util
            .inst.GetDatas()
            .Where(goods => goods.goods_id >= GoodsId.FirstMaterial)
            .Sum(goods => goods.num);
        double uses = GoldUses.Prices().Where(price => price <= Gold).Sum();
        int tasksDone = BagDaily_Util
            .inst.GetDatas()
            .Count(task =>
                KazUtil.IsSameDay(task.time) && (task.is_get || task.num >= Daily_task_E_Array.Require(task.key).value)
            );
        return $"ledger day {day} visit {visit}: level {Level}, gold {Gold}, open uses within it {uses:0}, "
            + $"stamina {Stamina}, materials {materials}, vouchers {Held(GoodsId.Voucher)}, "
            + $"notes {Held(GoodsId.ResearchExp)}, daily tasks done today {tasksDone} of {Daily_task_E_Array.GetDatas().Length}";
    }
}
