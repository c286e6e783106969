namespace Orvanta.Game;

/// <summary>The screens that a battle or its result panel returns to.</summary>
internal static class BattleExit
{
    public static void ToMap()
    {
        // WIRE(A_Map): GameScene.LoadScene<A_Map>(); in place of the next line
        ToMain();
    }

    /// <summary>The dungeon screen, on the page of that floor's dungeon.</summary>
    public static void ToDungeon(Fuben_E floor)
    {
        // WIRE(B_13_fuben): GameScene.LoadScene<B_13_fuben>().GetView().SetPage(floor.type - 1); in place of the next line
        ToMain();
    }

    public static void ToTower()
    {
        // WIRE(B_14_sl): GameScene.LoadScene<B_14_sl>(); in place of the next line
        ToMain();
    }

    public static void ToTestSetup()
    {
        // WIRE(A_BattleReady): GameScene.LoadScene<A_BattleReady>(); in place of the next line
        ToMain();
    }

    public static void ToMain() => GameScene.LoadScene<A_Main>();
}
