namespace Orvanta.Bench;

/// <summary>Looks for leaks: memory after a long session, against memory once the same play has filled the caches.</summary>
internal static class Leaks
{
    private const int ScreenChanges = 1000;
    private const int Battles = 100;
    private const int ChangesPerBattle = ScreenChanges / Battles;
    private const int WarmUpBattles = 11;

    /// <summary>Won loot stays, and the allocators' own slack comes and goes: less than this is no leak.</summary>
    private const double LiveTolerance = 1;
    private const double ResidentTolerance = 10;

    private static readonly string[] MenuButtons =
    [
        "01",
        "02",
        "03",
        "04",
        "05",
        "06",
        "07",
        "08",
        "10",
        "11",
        "change",
    ];

    public static void Measure(string data)
    {
        using var player = new Player(data);
        Play(player, WarmUpBattles);
        var (live, resident) = (Player.LiveMegabytes, Player.ResidentMegabytes);
        Play(player, Battles);
        Figure.Print(
            "Growth over 1,000 screen changes and 100 battles: objects",
            Player.LiveMegabytes - live,
            LiveTolerance,
            "MB"
        );
        Figure.Print("The same: the whole process", Player.ResidentMegabytes - resident, ResidentTolerance, "MB");
    }

    private static void Play(Player player, int battles)
    {
        for (int battle = 0; battle < battles; battle++)
        {
            for (int changes = 0; changes < ChangesPerBattle; changes += 2)
            {
                player.Time(() => GameScene.LoadScene<A_Main>());
                player.Game.Tap(WidgetPath.Resolve("/Button_" + MenuButtons[battle % MenuButtons.Length]));
                player.Show();
            }
            for (Player.StartBattle(); !Player.IsBattleOver; player.Show())
                player.Game.Wait(10);
        }
    }
}
