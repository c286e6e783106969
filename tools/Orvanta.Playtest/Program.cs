/*
 * Runs the gallery or the monkey from the command line and turns their faults into an exit code.
 * Draw and Play yield faults lazily, so the work happens while Report reads them, and each fault
 * is printed as soon as it is found.
 */
using Orvanta.Playtest;

const int InputsPerRun = 5000;
const string Usage = """
    gallery DIR [WIDTH HEIGHT]   draw every screen, tab and popup of a new, a middling and a late save
    monkey INPUTS [FIRST_SEED]   play at random, 5,000 inputs a seed, on each kind of save in turn
    """;

var designSize = new SKSizeI(1334, 750);
var saves = Enum.GetValues<SampleSave>();
// Words become 0, which keeps the numbers in step with the arguments and fails the patterns that
// ask for more than 0.
int[] numbers = [.. args.Select(argument => int.TryParse(argument, out int number) ? number : 0)];
return (args, numbers) switch
{
    (["gallery", var folder], _) => Report(Draw(folder, designSize)),
    (["gallery", var folder, _, _], [_, _, > 0 and var width, > 0 and var height]) => Report(
        Draw(folder, new SKSizeI(width, height))
    ),
    (["monkey", ..], [_, > 0 and var inputs]) => Report(Play(inputs, 1)),
    (["monkey", ..], [_, > 0 and var inputs, var seed]) => Report(Play(inputs, seed)),
    _ => Report([Usage]),
};

IEnumerable<string> Draw(string folder, SKSizeI size) =>
    saves.SelectMany(save => Gallery.Visit(save, size, Directory.CreateDirectory(folder).FullName));

IEnumerable<string> Play(int inputs, int seed)
{
    // 12,000 inputs from seed 1 make runs of 5,000, 5,000 and 2,000 with seeds 1, 2 and 3.
    for (int left = inputs; left > 0; left -= InputsPerRun, seed++)
    {
        // Abs keeps the index in range for a negative seed.
        var save = saves[Math.Abs(seed % saves.Length)];
        using var playground = new Playground(save, seed, designSize, developer: seed % 4 == 0);
        var monkey = new Monkey(playground, seed);
        if (monkey.Play(Math.Min(left, InputsPerRun)) is { } fault)
            yield return fault;
        Console.WriteLine($"seed {seed}, {save} save: {monkey.Seen.Count} screens");
    }
}

static int Report(IEnumerable<string> faults)
{
    int exitCode = 0;
    foreach (string fault in faults)
    {
        Console.Error.WriteLine(fault);
        exitCode = 1;
    }
    return exitCode;
}
