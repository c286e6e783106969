namespace Orvanta.Game;

// What the wallet's rules expect of a stored row: no counter below 0, and a level that the level table has.
public sealed partial class Money_Util
{
    public override void InitDataAfter()
    {
        if (datas is not [var wallet, ..])
            return;
        bool mended = false;
        foreach (var (name, get, set) in Counters)
        {
            if (get(wallet) < 0)
            {
                Mended($"{name} {get(wallet)} read as 0");
                set(wallet, 0);
                mended = true;
            }
        }
        // Without a level table, as in a test of other rules, any level is the table's top.
        int top = Player_lv_E_Array.GetDatas().Any() ? Player_lv_E_Util.get_max_lv() : int.MaxValue;
        int level = Math.Clamp(wallet.level, 1, top);
        if (level != wallet.level)
        {
            Mended($"level {wallet.level} read as {level}");
            wallet.level = level;
            mended = true;
        }
        if (mended)
            Update(wallet);
    }

    private static (string Name, Func<Money, int> Get, Action<Money, int> Set)[] Counters =>
        [
            ("gold", row => row.gold, (row, value) => row.gold = value),
            ("diamond", row => row.diamond, (row, value) => row.diamond = value),
            ("prestige", row => row.prestige, (row, value) => row.prestige = value),
            ("power", row => row.power, (row, value) => row.power = value),
            ("exp", row => row.exp, (row, value) => row.exp = value),
            ("yaoshi_tie", row => row.yaoshi_tie, (row, value) => row.yaoshi_tie = value),
            ("yaoshi_tong", row => row.yaoshi_tong, (row, value) => row.yaoshi_tong = value),
            ("recharge_money", row => row.recharge_money, (row, value) => row.recharge_money = value),
            ("recharge_day", row => row.recharge_day, (row, value) => row.recharge_day = value),
        ];
}
