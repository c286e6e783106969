namespace Orvanta.Game;

/// <summary>The handbook of recipes, heroes and suits. Each entry pays diamonds once it is discovered.</summary>
public sealed class HandBook_Util : Entity_Util<HandBook>
{
    public const int NotActivate = 0;

    /// <summary>Discovered, with its reward waiting.</summary>
    public const int Activate = 1;
    public const int Received = 2;

    private const int SmallestSuit = 2;

    private static readonly int[] RecipeRewards = [5, 10, 20, 30, 50];
    private static readonly int[] HeroAndSuitRewards = [10, 20, 30, 50, 100];

    public static HandBook_Util inst => field ??= new();

    public HandBook? get(int id) => datas.Find(row => row.id == id);

    public int get_state(int id) => get(id)?.state ?? NotActivate;

    /// <summary>Discovers an entry; false if it was known.</summary>
    public bool add(int id)
    {
        if (get(id) is not null)
            return false;
        Insert(new HandBook { id = id, state = Activate });
        return true;
    }

    /// <summary>Claims a discovered entry. The screen hands out the diamonds.</summary>
    public bool receive(int id)
    {
        if (get(id) is not { state: Activate } entry)
            return false;
        Change(entry, row => row.state = Received);
        return true;
    }

    /// <summary>An entry's reward, by a recipe's tier, a hero's quality or a suit's size.</summary>
    public int get_diamond(int id)
    {
        if (ItemId.IsRecipe(id) && Equ_drawing_E_Array.GetByKey(id) is { } recipe)
            return RecipeRewards.ElementAtOrDefault(recipe.vv_lv - 1);
        if (ItemId.IsHero(id) && Hero_E_Array.GetByKey(id) is { } hero)
            return HeroAndSuitRewards.ElementAtOrDefault(hero.vv - 1);
        if (ItemId.IsSuit(id) && Skill_suit_E_Array.GetByKey(id) is { } suit)
            return HeroAndSuitRewards.ElementAtOrDefault(suit.num - SmallestSuit);
        return 0;
    }
}
