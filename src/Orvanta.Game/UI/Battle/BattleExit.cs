namespace Orvanta.Game;

/// <summary>The screens that a battle or its result panel returns to.</summary>
internal static class BattleExit
{
    public static void ToMap() => GameScene.LoadScene<A_Map>();

    /// <summary>The dungeon screen, on the page of that floor's dungeon.</summary>
    public static void ToDungeon(Fuben_E floor) => GameScene.LoadScene<B_13_fuben>().GetView().SetPage(floor.type - 1);

    public static void ToTower() => GameScene.LoadScene<B_14_sl>();

    public static void ToTestSetup() => GameScene.LoadScene<A_BattleReady>();

    public static void ToMain() => GameScene.LoadScene<A_Main>();
}
