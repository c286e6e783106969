/*
 * Checks two things about payment: drop tables that are credited as goods hold nothing but goods,
 * and price fields are above 0. DropUses decides which tables the first check covers, and Priced
 * does the second for each table listed.
 */
namespace Orvanta.Content;

/// <summary>Rewards can be credited, and prices can be paid.</summary>
public static class RewardRules
{
    public static void Check(TableSet tables, Findings findings)
    {
        var asGoods = DropUses.CreditedAsGoods(tables);
        foreach (
            var line in tables
                .Rows<Drop_index_E>()
                .Where(line => asGoods.Contains(line.key) && line.item_type != DropItemType.Goods)
        )
            findings.Add(line, nameof(line.item_type), $"drop table {line.key} is credited as goods");

        Priced(tables.Rows<Equ_drawing_E>(), nameof(Equ_drawing_E.gold));
        Priced(tables.Rows<Equipment_E>(), nameof(Equipment_E.gold));
        Priced(tables.Rows<Equ_upgrade_E>(), nameof(Equ_upgrade_E.gold_rate));
        // Level 0 is exempt from having a price.
        Priced(tables.Rows<Building_up_E>().Where(rung => rung.lv > 0), nameof(Building_up_E.money_value));
        // A worker with a diamond price may have no gold price; the rest must have one.
        Priced(tables.Rows<Worker_E>().Where(worker => worker.diamond <= 0), nameof(Worker_E.gold));
        Priced(tables.Rows<Fuben_E>(), nameof(Fuben_E.power));
        Priced(tables.Rows<Recharge_E>(), nameof(Recharge_E.value));
        Priced(tables.Rows<Research_lv_E>(), nameof(Research_lv_E.num));
        Priced(tables.Rows<Task_02_E>(), nameof(Task_02_E.value));
        Priced(
            tables
                .Rows<Zzz_game_E>()
                .Where(row => row.key is GameConstant.StaminaByDifficulty or GameConstant.AwakenGoldByQuality),
            nameof(Zzz_game_E.value)
        );

        void Priced(IEnumerable<ConfigRow> rows, string field)
        {
            // Any makes this one finding per row, however many entries of a list are 0 or
            // negative.
            foreach (var row in rows.Where(row => row.Numbers(field).Any(price => price.Value <= 0)))
                findings.Add(row, field, "the wallet refuses a price of 0");
        }
    }
}
