namespace Orvanta.Content;

/// <summary>The daily tasks. A task's key is the counter that the game raises for it.</summary>
public static class DailyTasks
{
    public static void AddTo(TableSet tables) =>
        tables.Add([
            // Player experience otherwise comes only from the benches, and a player who leaves them idle between visits
            // sat at level 10 or 11 for days, with nothing new opening; these two are done by everyone who plays.
            Daily(DailyTask.CheckIn, "开门营业，向艾拉报到", 1, GoodsId.PlayerExp, 100),
            Daily(DailyTask.MakeEquipment, "制作{0}件装备", 5, GoodsId.PlayerExp, 200),
            Daily(DailyTask.RefreshShop, "刷新{0}次商店", 1, GoodsId.Diamond, 10),
            Daily(DailyTask.Compose, "在合成台合成{0}次", 2, GoodsId.IronKey, 1),
            Daily(DailyTask.BuyStamina, "购买{0}次体力", 1, GoodsId.Diamond, 15),
            Daily(DailyTask.UpgradeEquipment, "成功强化装备{0}次", 2, GoodsId.RefinedIron, 20),
            Daily(DailyTask.SpeedUpExpedition, "加速挂机{0}次", 1, GoodsId.Voucher, 2),
            Dungeon(1, GoodsId.IronKey, 1),
            Dungeon(2, GoodsId.Diamond, 20),
            Dungeon(3, GoodsId.ResearchExp, 3),
            Dungeon(4, GoodsId.Voucher, 4),
        ]);

    private static Daily_task_E Dungeon(int type, int reward, int count) =>
        Daily(DailyTask.FirstDungeon + type - 1, $"通关{Dungeons.NameOf(type)}{{0}}次", 1, reward, count);

    private static Daily_task_E Daily(int key, string text, int target, int reward, int count) =>
        new()
        {
            key = key,
            des = string.Format(text, target),
            value = target,
            id = reward,
            num = count,
        };
}
