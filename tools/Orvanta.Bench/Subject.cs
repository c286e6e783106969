namespace Orvanta.Bench;

/// <summary>A process under measurement, followed through its log.</summary>
internal sealed class Subject : IDisposable
{
    private readonly Stopwatch age = Stopwatch.StartNew();
    private readonly List<string> log = [];
    private readonly Process process;

    public Subject(ProcessStartInfo start)
    {
        start.RedirectStandardError = true;
        process = Process.Start(start)!;
    }

    /// <summary>Of all its threads together.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>Waits for a line of its log, and returns the milliseconds since it was started.</summary>
    /// <exception cref="FatalException">It ended first.</exception>
    public double WaitFor(string wanted) =>
        RemainingLines().Contains(wanted) ? age.Elapsed.TotalMilliseconds : throw Failure();

    /// <exception cref="FatalException">It failed.</exception>
    public IEnumerable<string> RemainingLines()
    {
        while (process.StandardError.ReadLine() is { } line)
        {
            log.Add(line);
            yield return line;
        }
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw Failure();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private FatalException Failure() =>
        new($"{process.StartInfo.FileName} ended too soon:\n{string.Join('\n', log.TakeLast(20))}");
}
