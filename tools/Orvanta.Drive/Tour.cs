/*
 * Holds a list of named places in the game and the means to walk to each. A way is a string of
 * steps parted by spaces, and Visit loads the main screen, then takes each step as a wait or as a
 * tap on a path that WidgetPath resolves. No stop therefore relies on the screen that the one
 * before it left open, though what a visit does to the save remains. NeedsGm is only a mark for
 * the caller; Visit does not look at it.
 */
namespace Orvanta.Drive;

/// <summary>A screen, tab or popup, and the way there from the main screen: paths to tap, and seconds to wait.</summary>
public sealed record TourStop(string Name, string Way, bool NeedsGm = false)
{
    /// <summary>Goes there. A new player cannot go everywhere.</summary>
    /// <param name="perform">Carries out each change of the picture, for a caller that wants to time it.</param>
    /// <exception cref="DriveException">A step of the way is not there, or not open.</exception>
    public void Visit(HeadlessGame game, Action<Action>? perform = null)
    {
        // Without a caller's wrapper, each change is simply carried out. Only the loading and the
        // taps go through it, so the waits are not part of what a caller times.
        perform ??= change => change();
        perform(() => GameScene.LoadScene<A_Main>());
        foreach (string step in Way.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Gives the screen opened by the last step half a second to appear before the next
            // path is looked up in it.
            game.Wait(0.5);
            // A step that is wholly a number is a wait. In "/node_player 1_msg/ListView/0" the
            // second step is a path, since "1_msg/ListView/0" does not parse; in "/Button 2" the
            // last step waits two seconds.
            if (double.TryParse(step, out double seconds))
                game.Wait(seconds);
            else if (step.EndsWith('^'))
                perform(() => game.Tap(WidgetPath.Resolve(step[..^1]), new Vector2(20)));
            else
                perform(() => game.Tap(WidgetPath.Resolve(step)));
        }
        // Lets the last screen settle. The stop "main" has no steps, so for it this is the only
        // wait.
        game.Wait(1);
    }
}

/// <summary>Every place in the game. A path that ends in ^ is tapped in its top-left corner.</summary>
public static class Tour
{
    /// <summary>
    /// Constants hold whole ways or their beginnings, so that longer ways can be built by adding
    /// steps.
    /// </summary>
    private const string Piece = "/Button_01 /ListView_equ/0";
    private const string Hero = "/Button_02 /ListView_hero/0";
    private const string Land = "/Button_change /ListView_map/0/node_01";
    private const string Tower = "/Button_change /ListView_map/0/Button_sl";
    /// <summary>
    /// Item 4 is the fifth difficulty of the first land, the one that SampleSaves leaves uncleared
    /// on a filled save. Changing either side means changing the other.
    /// </summary>
    private const string TeamPick = $"{Land} /node_msg/ListView_diff/4/Button_01 /ListView_hero/0";
    private const string Battle = $"{TeamPick} /node_team/Button_fight";
    /// <summary>
    /// Five taps, one for each team slot. "battle-team" uses them, while "battle-lost" enters the
    /// same battle with a single hero.
    /// </summary>
    private const string FiveHeroes =
        "/ListView_hero/0 /ListView_hero/1 /ListView_hero/2 /ListView_hero/3 /ListView_hero/4";
    private const string Store = "/ListView_act/recharge";

    /// <summary>
    /// A step without a leading "/" is looked up from the topmost widget down, which is how popups
    /// such as 1_msg are reached. The numbers at the end of the battle ways decide what is seen:
    /// 1.5 seconds shows the fight under way, 150 leave it time to end.
    /// </summary>
    public static readonly TourStop[] Stops =
    [
        new("main", ""),
        new("player", "/node_player"),
        new("redeem", "/node_player 1_msg/ListView/0"),
        new("reset", "/node_player 1_msg/ListView/4"),
        new("novice-task", "/Button_reward"),
        new("gold-exchange", "/ListView_res/1/Button"),
        new("making", "/ListView_equ_make/1"),
        new("finish-early", "/ListView_equ_make/2"),
        new("order", "/node_iin_01"),
        new("challenge", "/node_out_01 /ListView_hero/0"),
        .. Tabs("bag", 3, tab => $"/Button_01 /ListView_type/{tab}"),
        new("bag-help", "/Button_01 /node_help"),
        new("bag-batch", "/Button_01 /Button_piLiang /ListView_equ/1^"),
        new("bag-capacity", "/Button_01 /node_rongliang/Button"),
        new("piece", Piece),
        new("piece-upgrade", $"{Piece} node_equ/n25"),
        new("piece-sockets", $"{Piece} node_equ/n26"),
        new("rune", "/Button_01 /ListView_type/1 /ListView_rune/0"),
        new("goods", "/Button_01 /ListView_type/2 /ListView_goods/0"),
        new("heroes", "/Button_02"),
        new("hero", Hero),
        .. Tabs("hero-skill", 3, skill => $"{Hero} /ListView_skill/{skill}"),
        new("hero-change", $"{Hero} /ListView_equ/0 1 listView_equ/0"),
        new("hero-awaken", $"{Hero} /Button"),
        new("altar", "/Button_03"),
        new("altar-reveal", "/Button_03 /ListView_box/0 /Button 2"),
        .. Tabs("handbook", 3, tab => $"/Button_04 /Button_0{tab + 1}"),
        new("achievements", "/Button_05"),
        new("shop", "/Button_06"),
        new("compose", "/Button_07"),
        .. Tabs("compose", 8, operation => $"/Button_07 /Button_0{operation + 1} /node_item/listView_equ/0^"),
        new("pub", "/Button_08"),
        new("research", "/Button_11"),
        new("tasks", "/ListView_act/weekly"),
        .. Tabs("store", 5, tab => $"{Store} /Button_0{tab + 1}"),
        new("vip", $"{Store} /Button"),
        .. Tabs("activity", 6, tab => $"/ListView_act/activity /ListView/{tab}"),
        new("dungeons", "/Button_10"),
        .. Tabs("dungeon", 4, type => $"/Button_10 /ListView/{type}"),
        new("map", "/Button_change"),
        new("land", Land),
        new("dispatch", $"{Land} /node_msg/ListView_diff/0/Button_02"),
        new("tower", Tower),
        new("tower-rewards", $"{Tower} /Button_reward"),
        new("team-pick", TeamPick),
        new("battle", $"{Battle} 1.5"),
        new("battle-paused", $"{Battle} /ListView/2"),
        new("battle-won", $"{Battle} 150"),
        new(
            "battle-team",
            $"/Button_change /ListView_map/0/node_09 /node_msg/ListView_diff/3/Button_01 {FiveHeroes} /node_team/Button_fight 3"
        ),
        new(
            "battle-lost",
            "/Button_change /ListView_map/0/node_09 /node_msg/ListView_diff/3/Button_01 /ListView_hero/0 /node_team/Button_fight 150"
        ),
        new("gm", "/Button_09", NeedsGm: true),
    ];

    /// <summary>
    /// The way gets the tab from 0 and the name from 1: "bag" with 3 gives bag-1 to bag-3, which
    /// tap items 0 to 2. Where buttons are numbered from 1, as in Button_01, the way adds the one
    /// itself.
    /// </summary>
    private static IEnumerable<TourStop> Tabs(string name, int count, Func<int, string> way) =>
        Enumerable.Range(0, count).Select(tab => new TourStop($"{name}-{tab + 1}", way(tab)));
}
