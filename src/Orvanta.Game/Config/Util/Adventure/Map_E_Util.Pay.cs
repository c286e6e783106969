namespace Orvanta.Game;

// Crediting a map level or a dungeon floor. A full bag never holds a payout back.
public static partial class Map_E_Util
{
    /// <summary>Credits the whole minutes of that time on a map level.</summary>
    public static Payout PayMap(Map_E map, int seconds, List<BagHero> heroes)
    {
        // The time can be negative after the device's clock was set back.
        int minutes = Math.Max(seconds, 0) / 60;
        var payout = new Payout();

        List<BagGoods> goods = drop_goods(map, minutes);
        if (Task_01_Util.is_act(WeeklyEvent.Expeditions))
            goods.Add(Task_01_Util.get_act_3(minutes));
        else if (Task_01_Util.is_act(WeeklyEvent.TreasureHunt))
            goods.Add(Task_01_Util.get_act_4_1(minutes));
        payout.AddGoods(goods);

        payout.AddRunes(drop_rune(map, WithResearch(ResearchKey.MapRunes, minutes)));
        payout.AddExp(heroes, WithResearch(ResearchKey.MapExp, drop_exp(map, minutes)));
        PayMapRecipes(payout, map, minutes);
        return payout;
    }

    /// <summary>Credits one win of a dungeon floor, and counts it for the dungeon's daily task.</summary>
    public static Payout PayDungeon(Fuben_E floor, List<BagHero> heroes)
    {
        var payout = new Payout();
        if (floor.exp > 0)
            payout.AddExp(heroes, WithResearch(ResearchKey.DungeonExp, floor.exp));
        payout.AddGoods(new BagGoods(GoodsId.Gold, WithResearch(ResearchKey.DungeonGold, floor.gold)));
        payout.AddRunes(drop_rune(WithResearch(ResearchKey.DungeonRunes, floor.rune)));
        if (floor.type == DungeonType.Equipment)
            PayOfferedEquipment(payout, floor);

        if (KazUtil.random9999(floor.drop_reat) && Drop_index_E_Util.get_random(floor.drop_id) is { } extra)
            payout.AddGoods(AsGoods(extra));
        if (Task_01_Util.is_act(WeeklyEvent.TreasureHunt) && Task_01_Util.get_act_4_3() is { } treasure)
            payout.AddGoods(AsGoods(treasure));

        if (floor.type is >= 1 and <= DungeonType.Count)
            BagDaily_Util.inst.add(DailyTask.Dungeon(floor.type));
        return payout;
    }

    /// <summary>Each full ten thousand of the recipe rate is one attempt, and the rest is the chance of another.</summary>
    private static void PayMapRecipes(Payout payout, Map_E map, int minutes)
    {
        (int attempts, int rest) = Math.DivRem(Saturating.Multiply(map.drawing_rate, minutes), KazUtil.TenThousand);
        for (int i = 0; i < attempts; i++)
            Attempt();
        if (KazUtil.random9999(rest))
            Attempt();

        void Attempt()
        {
            if (Drop_map_drawing_E_Util.get_random(map.drawing_id) is { } line)
                payout.AddRecipe(line.drawing_id);
        }
    }

    private static void PayOfferedEquipment(Payout payout, Fuben_E floor)
    {
        if (Equipment_E_Array.GetByKey(Fuben_E_Util.get_fuben_equId()) is not { } offer)
            return;
        int quality = EquMaking_Util.getColor(null, floor.value_01);
        int sockets = EquMaking_Util.getKong(null, floor.value_02);
        payout.AddEquipment(offer.key, quality, sockets);

        float recipeChance = offer.vv switch
        {
            3 => floor.t_3_rate,
            4 => floor.t_4_rate,
            5 => floor.t_5_rate,
            _ => 0,
        };
        if (
            recipeChance > 0
            && KazUtil.random1(recipeChance)
            && Equ_drawing_E_Util.get_by_equId(offer.key) is { } recipe
        )
            payout.AddRecipe(recipe.key);
    }
}
