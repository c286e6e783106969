namespace Orvanta.Content;

/// <summary>The altar's five pools. Pool N holds the recipes of tier N, the heroes of quality N, runes and equipment.</summary>
public static class KeyChests
{
    private const int ChanceByOwnedCount = 1;
    private const int FixedChance = 2;
    private const int Weight = 100;
    private const int RuneChance = 2500;

    // Per ten thousand, by pool. Equipment takes what the other three leave.
    private static readonly int[] HeroChances = [4500, 4500, 4000, 3500, 3500];

    /// <summary>Chance per ten thousand of a new recipe, by how many of the pool's are owned.</summary>
    private static readonly PaceCurve RecipeChance = new((0, 1200), (23, 300));

    public static void AddTo(TableSet tables)
    {
        var scripted = ScriptedLines();
        for (var pool = 1; pool <= Lands.Tiers; pool++)
        {
            var lines = Pool(tables, pool).ToList();
            foreach (var (index, line) in lines.Index())
                line.key = scripted.GetValueOrDefault((pool, line.item_id), pool * 1000 + index + 1);
            tables.Add(lines);
        }
    }

    /// <summary>The keys by which the game finds what the first keys of a save open.</summary>
    private static Dictionary<(int Pool, int Item), int> ScriptedLines() =>
        new()
        {
            [(Roster.Get("militia").Quality, Roster.Get("militia").Id)] = 101, // first iron key: a companion
            [(1, Armoury.Get(position: 1, tier: 1, number: 2).Id)] = 10, // second: a weapon for him
            [(2, Roster.OfQuality(2).Last().Id)] = 99, // third: a hero for the lands that take three
            [(3, Roster.OfQuality(3).First().Id)] = 196, // second bronze key
        };

    private static IEnumerable<Drop_key_E> Pool(TableSet tables, int pool)
    {
        foreach (var (owned, piece) in Armoury.All.Where(piece => piece.Tier == pool).Index())
            yield return Line(
                ChestItemGroup.Recipe,
                Recipes.IdOf(piece),
                piece.Name,
                ChanceByOwnedCount,
                RecipeChance.Whole(owned),
                owned
            );
        foreach (var hero in Roster.OfQuality(pool))
            yield return Line(ChestItemGroup.Hero, hero.Id, hero.Name, FixedChance, HeroChances[pool - 1]);
        foreach (var rune in tables.Rows<Rune_E>().Where(rune => rune.lv == pool))
            yield return Line(ChestItemGroup.Rune, rune.key, rune.name, FixedChance, RuneChance);

        // A tier below the recipes: the best equipment is made, not found.
        foreach (var piece in Armoury.All.Where(piece => piece.Tier == Math.Max(1, pool - 1)))
            yield return Line(ChestItemGroup.Equipment, piece.Id, piece.Name);

        Drop_key_E Line(int itemGroup, int itemId, string name, int chanceKind = 0, int chance = 0, int owned = 0) =>
            new()
            {
                group = pool,
                item_group = itemGroup,
                item_id = itemId,
                item_name = name,
                pro_type = chanceKind,
                pro = chance,
                num = owned,
                wt = Weight,
            };
    }
}
