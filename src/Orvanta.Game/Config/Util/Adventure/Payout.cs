namespace Orvanta.Game;

/// <summary>Credits the parts of a settlement, and keeps the list of them for the result panel.</summary>
public sealed class Payout
{
    /// <summary>The experience that each hero received.</summary>
    public int Exp { get; private set; }

    public List<BagGoods> Goods { get; } = [];
    public List<BagRune> Runes { get; } = [];
    public List<BagEqu> Equipment { get; } = [];

    /// <summary>The recipes that are new to the player.</summary>
    public List<BagDrawing> Recipes { get; } = [];

    public void AddExp(IEnumerable<BagHero> heroes, int exp)
    {
        Exp = exp;
        // A copy, since the heroes may be the roster's own list, which gaining experience reloads.
        foreach (BagHero hero in heroes.ToArray())
            BagHero_Util.inst.add_exp(hero, exp);
    }

    public void AddGoods(params IEnumerable<BagGoods> stacks)
    {
        foreach (BagGoods stack in stacks.Where(stack => stack.num > 0))
        {
            BagGoods_Util.inst.add(stack.goods_id, stack.num);
            Goods.Add(stack);
        }
    }

    public void AddRunes(IEnumerable<BagRune> stacks)
    {
        foreach (BagRune stack in stacks)
        {
            BagRune_Util.inst.add(stack.rune_id, stack.num);
            Runes.Add(stack);
        }
    }

    public void AddEquipment(int equipmentId, int quality, int sockets) =>
        Equipment.Add(BagEqu_Util.inst.add_color_kong(equipmentId, quality, sockets));

    public void AddRecipe(int recipeId)
    {
        if (BagDrawing_Util.inst.add(recipeId) is { } recipe)
            Recipes.Add(recipe);
    }
}
