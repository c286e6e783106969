namespace Orvanta.Game;

// The end of a battle, a sweep or an expedition, as the player sees it.
public static partial class Map_E_Util
{
    /// <summary>
    /// Pays <paramref name="second"/> seconds on a map level or, without one, a dungeon floor, and
    /// shows the result. <paramref name="guaji"/> is the expedition being collected, if any.
    /// </summary>
    public static void drop(Guaji? guaji, Map_E? map, Fuben_E? fuben, int second, List<BagHero> _hero_datas)
    {
        Payout payout;
        if (map is not null)
            payout = PayMap(map, second, _hero_datas);
        else if (fuben is not null)
            payout = PayDungeon(fuben, _hero_datas);
        else
            return;

        var panel = Ui.Create<Fight_success>(Fight_success.LayoutUrl);
        if (map is not null)
            panel.Name = "05_fight_success"; // the tutorial finds it by name
        panel.set_item(
            guaji,
            map,
            fuben,
            _hero_datas,
            payout.Exp,
            payout.Goods,
            payout.Runes,
            payout.Equipment,
            Math.Max(second, 0)
        );
        GameScene.GetCurr()?.GetView().Add(panel);
        if (map is not null)
            NewPlayer_Util.doing_new(true);
        foreach (BagDrawing recipe in payout.Recipes)
            Component_drawing_show.Show(recipe);
    }
}
