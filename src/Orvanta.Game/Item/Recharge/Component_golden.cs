namespace Orvanta.Game;

/// <summary>The exchange of diamonds for gold. Each one in a day costs more, and pays a drawn multiple of its base.</summary>
[BoundTo(LayoutUrl)]
public sealed class Component_golden : XX_Component
{
    public const string LayoutUrl = "ui://A_main/Component_golden";

    // The draw never reaches the last unit of weight, so x100 never comes, and no text promises it.
    private static readonly int[] _beiList = [1, 2, 5, 10, 50, 100];
    private static readonly int[] _ws = [40, 120, 50, 20, 3, 1];

    private readonly List<GoldenHistory> _history = [];
    private ListView _list = null!;

    /// <summary>The price and base of today's next exchange; null when the table has no more.</summary>
    public static Golden_E? NextOffer => Golden_E_Array.GetByKey(get_golden_count() + 1);

    public static int get_golden_count() => Sys_Util.inst.GetGoldenCount();

    public static int get_golden_max() =>
        (int)Vip_lv_E_Util.get_vip_value(VipBenefit.GoldExchangesPerDay) is > 0 and var byVip
            ? byVip
            : Recharge_E_Array.Require(Recharge_E_Util.GoldExchangePack).daily_limit;

    protected override void OnConstructed()
    {
        base.OnConstructed();
        _list = Child<ListView>("ListView");
        _list.SetVirtual();
        _list.ItemRenderer = (index, line) => RenderLine(line.As<Component>(), index);
        Child("Button").Click.SetSingle(Exchange);
        ShowOffer();
    }

    /// <summary>Counts one exchange, if the day allows another.</summary>
    private static bool golden()
    {
        if (get_golden_count() >= get_golden_max())
            return false;
        Sys_Util.inst.AddGoldenCount();
        return true;
    }

    /// <summary>The index of a drawn multiplier.</summary>
    private static int random_bei() => KazUtil.wt(_ws);

    private void ShowOffer()
    {
        Child<TextField>("text_des")
            .SetVar("diamond", NextOffer?.diamond ?? 0)
            .SetVar("gold", NextOffer?.bas_value ?? 0);
        Child<TextField>("text_num").SetVar("count", get_golden_count()).SetVar("maxCount", get_golden_max());
        SetPage(_history.Count > 0);
    }

    private void Exchange()
    {
        if (NextOffer is not { } offer)
            KazUtil.show_msg_tips("点金次数已达到上限");
        else if (Money_Util.inst.GetDiamond() < offer.diamond)
            KazUtil.not_enough_diamond_tips();
        else if (!golden())
            KazUtil.show_msg_tips("点金次数达到今日上限");
        else
            Pay(offer);
    }

    private void Pay(Golden_E offer)
    {
        Money_Util.inst.ReduceDiamond(offer.diamond);
        int multiplier = _beiList[random_bei()];
        int gold = Saturating.Multiply(offer.bas_value, multiplier);
        Money_Util.inst.AddGold(gold);
        _history.Add(new GoldenHistory(offer.diamond, gold, multiplier));
        _list.ItemCount = _history.Count;
        _list.Select(_history.Count - 1, scrollIntoView: true);
        ShowOffer();
    }

    private void RenderLine(Component line, int index)
    {
        var (diamond, gold, bei) = _history[index];
        line.Child("text_num").Text = $"{index + 1}.";
        line.Child("text_diamond").Text = $"{diamond}";
        line.Child("text_gold_num").Text = $"{gold}";
        line.Child<TextField>("text_bei").SetVar("bei", bei).Visible = bei > 1;
    }

    /// <summary>One exchange: the diamonds paid, the gold received and the multiplier.</summary>
    private readonly record struct GoldenHistory(int diamond, int gold, int bei);
}
