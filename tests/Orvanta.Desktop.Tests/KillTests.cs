namespace Orvanta.Desktop.Tests;

/// <summary>
/// Kills the real program while it opens chests, ten at a click. That spends keys in one table and puts prizes into
/// four others, so the keys and the prizes of a sound save always add up to the same. KILLS sets how many times.
/// </summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private const int ChestsPerClick = 10;
    private const int KillsPerPlayer = 50;

    private static readonly int Kills = int.Parse(Environment.GetEnvironmentVariable("KILLS") ?? "4");

    private readonly TempFolder folder = new();
    private readonly Lock oneEngine = new();
    private SKPointI altarButton;
    private SKPointI openButton;
    private Ledger start;
    private int interruptedWrites;
    private int chestsOpened;

    private enum Moment
    {
        AfterAWrite,
        InAWrite,
        InTheBoot,
        InPlay,
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task A_killed_game_leaves_a_sound_save_with_each_action_whole_or_not_at_all()
    {
        Prepare();
        await Task.WhenAll(
            Enumerable
                .Range(0, Kills)
                .Chunk(KillsPerPlayer)
                .Select(rounds => Task.Factory.StartNew(() => Play(rounds), TaskCreationOptions.LongRunning))
        );

        output.WriteLine($"{Kills} kills, {interruptedWrites} of them in a write; {chestsOpened} chests kept.");
        Assert.True(chestsOpened > 0, "No click ever reached the save.");
    }

    private void Prepare()
    {
        using var game = SavedGame.Open(folder["start"]);
        game.Boot(SampleSave.Middling);
        BagGoods_Util.inst.add(GoodsId.IronKey, KillsPerPlayer * ChestsPerClick);
        altarButton = MiddleOf("/Button_03");
        var altar = GameScene.LoadScene<B_03_altar>();
        game.Wait(1);
        openButton = MiddleOf("/Button_pi");
        // The first chests of a save are fixed, and may hold a recipe that this one already has.
        altar.DropNum(ChestsPerClick);
        game.RunFrame();
        start = Ledger.Read();
    }

    /// <summary>One player, who starts the game again on whatever the last kill left.</summary>
    private void Play(int[] rounds)
    {
        using var display = new VirtualDisplay();
        string data = Copy(folder["start"], folder[$"player-{rounds[0]}"]);
        var before = start;
        foreach (int round in rounds)
        {
            var moment = (Moment)(round % Enum.GetValues<Moment>().Length);
            var journal = new Journal(data);
            Kill(display, data, moment, new SeededRandom(round));
            if (journal.IsBeingWritten)
                Interlocked.Increment(ref interruptedWrites);

            // A copy is inspected, so that the real program is the one to find the unfinished write.
            var after = Inspect(Copy(data, data + "-copy"));
            int spent = before.Keys - after.Keys;
            Assert.True(
                spent is 0 or ChestsPerClick && after.Prizes - before.Prizes == spent,
                $"Kill {round}, {moment}: {before} became {after}."
            );
            Interlocked.Add(ref chestsOpened, spent);
            before = after;
        }
    }

    private void Kill(VirtualDisplay display, string data, Moment moment, SeededRandom random)
    {
        var clicking = Task.CompletedTask;
        using (var game = new GameProcess(display.Name, ["--data-dir", data, "--verbose"]))
        {
            if (moment == Moment.InTheBoot)
            {
                game.WaitUntil("the save opened", () => game.Lines.Any(line => line.Contains(DataService.FileName)));
                Thread.Sleep(random.Range(0, 700));
                return;
            }
            game.WaitUntil("the forge", () => game.Lines.Contains("Screen: A_Main"));
            display.Click(altarButton);
            game.WaitUntil("the altar", () => game.Lines.Contains("Screen: B_03_altar"));

            var journal = new Journal(data);
            clicking = Task.Run(() => display.Click(openButton));
            switch (moment)
            {
                case Moment.AfterAWrite:
                    game.WaitUntil("a commit", () => journal.IsCommitted);
                    break;
                case Moment.InAWrite:
                    // A write is over in milliseconds: chance would hardly ever hit one, and a sleep would miss it.
                    Spin(TimeSpan.FromSeconds(10), () => journal.IsBeingWritten || journal.IsCommitted);
                    Spin(TimeSpan.FromMilliseconds(random.Range(0f, 12)), () => journal.IsCommitted);
                    break;
                default:
                    Thread.Sleep(random.Range(0, 1500));
                    break;
            }
        }
        clicking.Wait();
    }

    private Ledger Inspect(string data)
    {
        lock (oneEngine)
        {
            using var game = SavedGame.Open(data);
            game.Boot();
            Assert.Empty(game.Errors);
            Assert.Equal("ok", DataService.GetConnection().ExecuteScalar<string>("pragma integrity_check"));
            return Ledger.Read();
        }
    }

    private static void Spin(TimeSpan atMost, Func<bool> until)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < atMost && !until(); )
            Thread.SpinWait(200);
    }

    private static string Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        return to;
    }

    private static SKPointI MiddleOf(string path)
    {
        var widget = WidgetPath.Resolve(path);
        var middle = widget.LocalToRoot(widget.Size / 2);
        return new SKPointI((int)middle.X, (int)middle.Y);
    }

    /// <summary>What SQLite's journal tells of the writes from now on. An earlier kill may have left a stale one.</summary>
    private sealed class Journal
    {
        private readonly string path;
        private readonly DateTime since;

        public Journal(string data)
        {
            path = Path.Combine(data, DataService.FileName + "-journal");
            since = File.GetLastWriteTimeUtc(path);
        }

        public bool IsBeingWritten => NewLength > 0;
        public bool IsCommitted => NewLength == 0;

        private long? NewLength =>
            new FileInfo(path) is { Exists: true } file && file.LastWriteTimeUtc != since ? file.Length : null;
    }

    private readonly record struct Ledger(int Keys, int Prizes)
    {
        public static Ledger Read() =>
            new(
                BagGoods_Util.inst.get_num(GoodsId.IronKey),
                BagDrawing_Util.inst.GetDatas().Count
                    + BagHero_Util.inst.GetDatas().Count
                    + BagEqu_Util.inst.GetDatas().Count
                    + BagRune_Util.inst.GetDatas().Sum(stack => stack.num)
            );
    }
}
