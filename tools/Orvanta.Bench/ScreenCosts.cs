/*
 * Visits the stops once for first-time costs and again for repeat costs, then prints both beside
 * their goals. The player shows every change and frame, while the dictionaries, keyed by stop
 * name, carry the results from the tours to the printing. The first tour has to come first,
 * because later tours only revisit what it reached. Printing the frames also plays battles, so the
 * second memory figure is read after it.
 */
namespace Orvanta.Bench;

/// <summary>Tours every screen on a late save, timing the tap that opens each and the frames that follow.</summary>
internal sealed class ScreenCosts(Player player)
{
    private const int LaterTours = 3;
    private const int FramesPerStop = 31;
    private const int BattleFrames = 1200;
    private const float ScrollStep = 13;

    private const double FrameGoal = 4;
    private const double ChangeGoal = 50;

    /// <summary>A level can be won only once, so this stop comes after all the tours.</summary>
    private static readonly TourStop Victory = Tour.Stops.Single(stop => stop.Name == "battle-won");

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Victory. Above
    /// it, Victory would still be null here and the won battle would join every tour.
    /// </summary>
    private static readonly TourStop[] Stops = [.. Tour.Stops.Where(stop => stop != Victory && !stop.NeedsGm)];

    private readonly Dictionary<string, double> frames = [];
    private readonly Dictionary<string, double> firstOpenings = [];
    /// <summary>
    /// One entry for each later visit that succeeded, so a list may be shorter than the number of
    /// later tours.
    /// </summary>
    private readonly Dictionary<string, List<double>> openings = [];

    public static void Measure(string data)
    {
        using var player = new Player(data);
        var costs = new ScreenCosts(player);
        Array.ForEach(Stops, costs.VisitFirst);
        // Read now, before the later tours and battles, though it is printed last; the two figures
        // together show the growth.
        double memory = Player.ResidentMegabytes;
        for (int tour = 0; tour < LaterTours; tour++)
            costs.TourAgain();
        costs.VisitFirst(Victory);
        costs.PrintFrames();
        costs.PrintChanges();
        Figure.Print("Memory after visiting every screen", memory, 200, "MB");
        Figure.Print($"The same, after {LaterTours} more tours and the battles", Player.ResidentMegabytes, "MB");
    }

    /// <summary>
    /// The costs must not be empty, since MaxBy throws when there is no pair to return.
    /// </summary>
    private static void PrintWorst(string what, IEnumerable<KeyValuePair<string, double>> costs, double goal)
    {
        var (stop, cost) = costs.MaxBy(pair => pair.Value);
        Figure.Print($"{what} (`{stop}`)", cost, goal, "ms");
    }

    /// <summary>The largest list that a player could scroll now.</summary>
    private static ListView? ScrollingList(Container holder) =>
        holder
            .Children.OfType<Container>()
            .Where(child => child.IsShown)
            .Select(child =>
                child is ListView { Scroller.Range: > 0 } list && IsUncovered(list) ? list : ScrollingList(child)
            )
            .MaxBy(list => list?.Width * list?.Height);

    /// <summary>
    /// Only the centre is tested: the topmost widget found there must be this one or lie within it.
    /// A list with a dialog over its middle therefore does not count, nor does one whose centre
    /// hits nothing.
    /// </summary>
    private static bool IsUncovered(Widget widget) =>
        Ui.Root.WidgetAt(widget.LocalToRoot(widget.Size / 2))?.IsWithin(widget) == true;

    /// <summary>
    /// A stop that cannot be reached gets no entry in either dictionary, which also keeps it out of
    /// the later tours.
    /// </summary>
    private void VisitFirst(TourStop stop)
    {
        if (Visit(stop) is not { } cost)
            return;
        firstOpenings[stop.Name] = cost;
        // The visit leaves its screen open, so the frames are timed there. Without a list to
        // scroll they are still run and timed.
        frames[stop.Name] = MedianFrame(ScrollingList(Ui.Root));
    }

    private void TourAgain()
    {
        Money_Util.inst.AddPower(UserSys_Util.get_power_max());
        foreach (var stop in Stops)
            if (firstOpenings.ContainsKey(stop.Name) && Visit(stop) is { } cost)
                openings[stop.Name] = [.. openings.GetValueOrDefault(stop.Name, []), cost];
    }

    /// <summary>The cost of the slowest tap on the way there; for the main screen, of going back to it.</summary>
    /// <returns>Null for a place that this save has left behind, such as a level already won.</returns>
    private double? Visit(TourStop stop)
    {
        List<double> changes = [];
        try
        {
            stop.Visit(
                player.Game,
                change =>
                {
                    // Whatever is still waiting to be painted is shown first, so that its cost
                    // does not fall on the change timed next.
                    player.Show();
                    changes.Add(player.Time(change));
                }
            );
        }
        catch (DriveException closed)
        {
            Console.Error.WriteLine($"{stop.Name} is left out: {closed.Message}");
            return null;
        }
        player.Show();
        // The first change counts only when it is the only one: 40, 12 and 30 ms give 30, while 40
        // alone gives 40. A stop must make at least one change, as changes[0] is read in either
        // case.
        return changes.Skip(1).DefaultIfEmpty(changes[0]).Max();
    }

    /// <summary>With a list, it scrolls to and fro all the while.</summary>
    private double MedianFrame(ListView? list, int count = FramesPerStop)
    {
        // The local function captures this variable, so the direction carries over from one frame
        // to the next.
        float step = ScrollStep;
        return Enumerable.Range(0, count).Select(_ => player.Time(ScrollAndRun)).Median();

        void ScrollAndRun()
        {
            if (list?.Scroller is { } scroller)
            {
                // Turns round at the end it is heading for, before moving. The test is for
                // equality, so it relies on the scroller holding its position between 0 and its
                // range.
                if (step > 0 ? scroller.Position == scroller.Range : scroller.Position == 0)
                    step = -step;
                scroller.Position += step;
            }
            player.Game.RunFrame();
        }
    }

    /// <summary>The bag's list, spread over the whole screen, shows eleven cells across and five or six down.</summary>
    private double MedianGridFrame()
    {
        const float scale = 0.9f;
        // The size is divided by the scale so that the shrunken list still covers the whole root.
        // It runs four times the usual frames, 124 in all.
        var grid = GameScene.LoadScene<B_01_bag>().GetView().Child<ListView>("ListView_equ");
        (grid.Pivot, grid.Position, grid.Scale, grid.Size) = (Vector2.Zero, Vector2.Zero, scale, Ui.Root.Size / scale);
        return MedianFrame(grid, 4 * FramesPerStop);
    }

    /// <summary>
    /// Fights as many battles as it takes to collect 1,200 frames; the last is cut off when the
    /// count is reached. Starting a battle is shown too, but its time is dropped, so loading does
    /// not weigh on the frame figures.
    /// </summary>
    private List<double> BattleFrameCosts()
    {
        List<double> costs = [];
        while (costs.Count < BattleFrames)
        {
            player.Time(Player.StartBattle);
            while (!Player.IsBattleOver && costs.Count < BattleFrames)
                costs.Add(player.Frame());
        }
        return costs;
    }

    private void PrintFrames()
    {
        Figure.Print("A frame: scrolling a grid of 60 item cells", MedianGridFrame(), FrameGoal, "ms");
        Figure.Print("A frame: scrolling the bag", frames["bag-1"], FrameGoal, "ms");
        Figure.Print("A frame: scrolling the picker", frames["hero-change"], FrameGoal, "ms");
        Figure.Print("A frame: scrolling the heroes", frames["heroes"], FrameGoal, "ms");
        Figure.Print("A frame: scrolling the world map", frames["map"], FrameGoal, "ms");
        PrintWorst($"A frame: the slowest of {frames.Count} screens", frames, FrameGoal);
        var battle = BattleFrameCosts();
        Figure.Print("A frame: five against five at the highest speed", battle.Median(), FrameGoal, "ms");
        Figure.Print("The same, 99th percentile", battle.Percentile(99), 16, "ms");
    }

    /// <summary>
    /// Each stop's later openings are reduced to their median, so 30, 50 and 34 ms count as 34. The
    /// stops looked up by name must have been reached on a later tour, or the lookup throws.
    /// </summary>
    private void PrintChanges()
    {
        var later = openings.ToDictionary(pair => pair.Key, pair => pair.Value.Median());
        Figure.Print("Opening the bag", later["bag-1"], ChangeGoal, "ms");
        Figure.Print("Opening the picker", later["hero-change"], ChangeGoal, "ms");
        Figure.Print("Opening a hero's detail", later["hero"], ChangeGoal, "ms");
        PrintWorst("The slowest screen change", later, ChangeGoal);
        PrintWorst("The slowest screen change, the first time", firstOpenings, 150);
        foreach (var (stop, opening) in later)
            Console.Error.WriteLine(
                $"{stop, -16} frame {frames[stop], 5:0.0}  first {firstOpenings[stop], 4:0}  later {opening, 4:0} ms"
            );
    }
}
