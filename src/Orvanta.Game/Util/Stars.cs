namespace Orvanta.Game;

/// <summary>Rows of stars.</summary>
public static class Stars
{
    /// <summary>Fills a list whose item is Common_res/T_Star, or one like it: page 0 is lit and page 1 dark.</summary>
    public static void Fill(ListView list, int lit, int total)
    {
        list.ItemCount = total;
        for (int i = 0; i < total; i++)
            list.Children[i].As<Component>().SetPage(i >= lit);
    }

    /// <summary>Fills a list with the stars of a recipe.</summary>
    public static void FillRecipe(ListView list, int earned, int total)
    {
        list.Clear();
        for (int i = 0; i < total; i++)
            list.AddItem(i < earned ? "ui://B_00_equ_make/star_002" : "ui://B_00_equ_make/star_001");
    }
}
