namespace Orvanta.Game;

/// <summary>The lists of the roster, in which a hero who can awaken wears a badge.</summary>
internal static class HeroHeads
{
    public static void Show(ListView list, List<BagHero> heroes)
    {
        list.SetVirtual();
        list.ItemRenderer = (index, item) =>
        {
            var head = item.As<BagHeroHead>();
            head.set_item(heroes[index]);
            head.index = index;
            head.SetPage(head.is_can_awake());
        };
        list.ItemCount = heroes.Count;
    }
}
