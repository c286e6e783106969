/*
 * Grants currency, levels, map clears and items to the player, or cuts stamina, through the shared
 * Util instances. The two arrays group the commands by list, and WireCommands in the same class
 * picks one by the tapped index, runs it and shows the string it returns. A command therefore does
 * its work first and builds its text afterwards, often from the new balance.
 */
namespace Orvanta.Game;

// The one-tap commands, in the order of their buttons. Each returns its toast.
public sealed partial class C_GM
{
    private const int StaminaCut = 50;
    private const int StackGrant = 100;
    private const int IronGrant = 10_000;

    /// <summary>The type of the hero rows that a player can own.</summary>
    private const int PlayableHero = 1;

    /// <summary>
    /// The position in the array is the button's index in "ListView_01", so a command added or
    /// moved here needs the same change in that list.
    /// </summary>
    private static Func<string>[] ResourceCommands =>
        [GrantDiamonds, GrantGold, CutStamina, GrantLevel, ClearEveryMap, GrantPrestige];

    /// <summary>
    /// Matched by index to "ListView_02" in the same way.
    /// </summary>
    private static Func<string>[] CollectionCommands =>
        [GrantEveryRecipe, GrantEveryHero, GrantAllGoods, GrantEveryRune, GrantIron, GrantVouchers];

    /// <summary>
    /// The balance is read back after the grant, so the toast shows the new total and not the
    /// 10,000 added.
    /// </summary>
    private static string GrantDiamonds()
    {
        Money_Util.inst.AddDiamond(10_000);
        return $"钻石={Money_Util.inst.GetDiamond()}";
    }

    private static string GrantGold()
    {
        Money_Util.inst.AddGold(1_000_000);
        return $"金币={Money_Util.inst.GetGold()}";
    }

    /// <summary>
    /// ReducePower runs inside the condition, so the cut has been tried before either text is
    /// chosen; PowerRefused selects the text for too little stamina.
    /// </summary>
    private static string CutStamina() =>
        Money_Util.inst.ReducePower(StaminaCut) == Money_Util.PowerRefused
            ? $"体力不足{StaminaCut}"
            : $"减少{StaminaCut}体力={Money_Util.inst.GetPower()}";

    private static string GrantLevel()
    {
        Money_Util.inst.AddLevel();
        return $"玩家等级+1,当前等级={Money_Util.inst.GetLevel()}";
    }

    private static string ClearEveryMap()
    {
        foreach (Map_E level in Map_E_Array.GetDatas())
            Map_Tong_Util.inst.add(level.key);
        return "通关所有地图";
    }

    private static string GrantPrestige()
    {
        Money_Util.inst.AddPrestige(5000);
        return $"当前声望={Money_Util.inst.GetPrestige()}";
    }

    private static string GrantEveryRecipe()
    {
        foreach (Equ_drawing_E recipe in Equ_drawing_E_Array.GetDatas())
            BagDrawing_Util.inst.add(recipe.key);
        return "解锁所有图纸";
    }

    private static string GrantEveryHero()
    {
        foreach (Hero_E hero in Hero_E_Array.FindAll(hero => hero.type == PlayableHero))
            BagHero_Util.inst.add(hero.key);
        return "所有种类英雄数量+1";
    }

    /// <summary>
    /// Only rows flagged with is_bag == 1 are granted, 100 of each.
    /// </summary>
    private static string GrantAllGoods()
    {
        foreach (Goods_E goods in Goods_E_Array.FindAll(goods => goods.is_bag == 1))
            BagGoods_Util.inst.add(goods.key, StackGrant);
        return $"所有道具数量+{StackGrant}";
    }

    private static string GrantEveryRune()
    {
        foreach (Rune_E rune in Rune_E_Array.GetDatas())
            BagRune_Util.inst.add(rune.key, StackGrant);
        return $"所有符文数量+{StackGrant}";
    }

    /// <summary>
    /// The toast names the amount added here, unlike the voucher command, which reads back the
    /// total held.
    /// </summary>
    private static string GrantIron()
    {
        BagGoods_Util.inst.add(GoodsId.RefinedIron, IronGrant);
        return $"精铁数量+{IronGrant}";
    }

    private static string GrantVouchers()
    {
        BagGoods_Util.inst.add(GoodsId.Voucher, 1000);
        return $"代金卷={BagGoods_Util.inst.get_num(GoodsId.Voucher)}";
    }
}
