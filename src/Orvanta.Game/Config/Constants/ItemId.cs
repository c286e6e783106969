/*
 * Classifies an id by fixed numeric ranges that do not overlap, so at most one test holds, and an
 * id in a gap, such as 16000000, passes none.
 */
namespace Orvanta.Game;

/// <summary>Tells the kinds of item apart: they all share one space of ids.</summary>
public static class ItemId
{
    /// <summary>
    /// Both bounds are exclusive: 1 to 9998 pass, 0 and 9999 do not.
    /// </summary>
    public static bool IsWorker(int id) => id is > 0 and < 9999;

    public static bool IsSuit(int id) => id is > 500000 and < 600000;

    public static bool IsCurrency(int id) => id is >= GoodsId.Diamond and <= GoodsId.Prestige;

    public static bool IsGoods(int id) => id is >= 11000000 and < 15000000;

    public static bool IsRune(int id) => id is >= 17000000 and < 20000000;

    public static bool IsEquipment(int id) => id is >= 60000000 and < 70000000;

    public static bool IsHero(int id) => id is >= 80000000 and < 90000000;

    /// <summary>
    /// 90000000 itself is neither a hero nor a recipe, since both ranges exclude it.
    /// </summary>
    public static bool IsRecipe(int id) => id is > 90000000 and < 100000000;
}
