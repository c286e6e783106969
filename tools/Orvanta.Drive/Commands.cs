/*
 * Reads one command a line, has the game carry it out, and returns a JSON answer. The public Run
 * creates the answer and passes it to the private one, which matches the words of the line and may
 * add results of its own. Afterwards, whether the command succeeded or was refused, the current
 * screen and the collected toasts, sounds and errors are added. Collecting empties the game's
 * lists, so a line is reported in one answer only.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Orvanta.Drive;

/// <summary>Carries out the driver's commands, and answers each with what happened since the one before.</summary>
public sealed class Commands(HeadlessGame game)
{
    /// <summary>
    /// Shown when no command matches; it is plain text, so a new case in the switch must be added
    /// here by hand.
    /// </summary>
    private const string Forms =
        "wait S, skip S, time S, tap PATH [X Y], click X Y, wheel X Y STEPS, type TEXT, back, get [PATH], open URL, shot FILE";

    /// <summary>Every timed frame is remembered, to be sorted.</summary>
    private const double LongestTiming = 3600;

    private static readonly char[] Blanks = [' ', '\t'];

    /// <summary>
    /// Failures of the kinds caught here become ok = false with a reason. Other exceptions pass to
    /// the caller, and the lists then keep their lines for the next answer.
    /// </summary>
    public JsonObject Run(string line)
    {
        var answer = new JsonObject { ["ok"] = true };
        try
        {
            Run(line, answer);
        }
        catch (Exception error)
            when (error is DriveException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            answer["ok"] = false;
            answer["why"] = error.Message;
        }
        answer["screen"] = GameScene.GetSceneName();
        answer["toasts"] = Drain(game.Toasts);
        answer["sounds"] = Drain(game.Sounds);
        answer["errors"] = Drain(game.Errors);
        return answer;
    }

    /// <summary>
    /// Copying and clearing happen under one lock, so a line added in between is not lost. This
    /// holds only if the writers lock the same list.
    /// </summary>
    private static JsonArray Drain(List<string> lines)
    {
        // Errors also come from the threads that decode.
        lock (lines)
        {
            var array = new JsonArray([.. lines.Select(line => (JsonNode)line)]);
            lines.Clear();
            return array;
        }
    }

    /// <summary>
    /// The bound also turns away infinity and NaN, as a comparison with NaN is false. The invariant
    /// culture reads 0.5 alike on every machine.
    /// </summary>
    private static double Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
        && Math.Abs(number) < 1e9
            ? number
            : throw new DriveException($"{text} is not a usable number");

    private static double Seconds(string text) =>
        Number(text) is >= 0 and var seconds ? seconds : throw new DriveException("time does not go back");

    private static Vector2 Point(string x, string y) => new((float)Number(x), (float)Number(y));

    private void Run(string line, JsonObject answer)
    {
        // Keeps the blanks that the split into words below drops: "type a  b" leaves "a  b" with
        // both blanks, and a file name for shot may contain some. A command without arguments
        // leaves an empty text.
        string rest = line.TrimStart().Split(Blanks, 2).ElementAtOrDefault(1) ?? "";
        switch (line.Split(Blanks, StringSplitOptions.RemoveEmptyEntries))
        {
            case ["wait", var seconds]:
                game.Wait(Seconds(seconds));
                break;
            case ["skip", var seconds]:
                game.Skip(Seconds(seconds));
                break;
            case ["tap", var path]:
                game.Tap(WidgetPath.Resolve(path));
                break;
            case ["tap", var path, var x, var y]:
                game.Tap(WidgetPath.Resolve(path), Point(x, y));
                break;
            case ["click", var x, var y]:
                game.Click(Point(x, y));
                break;
            case ["wheel", var x, var y, var steps]:
                game.Wheel(Point(x, y), (float)Number(steps));
                break;
            case ["type", ..]:
                game.Type(rest);
                break;
            case ["back"]:
                game.Back();
                break;
            case ["get"]:
                answer["node"] = WidgetReport.Describe(Ui.Root);
                break;
            case ["get", var path]:
                answer["node"] = WidgetReport.Describe(WidgetPath.Resolve(path));
                break;
            case ["open", var url]:
                // Checked before dispatching, so that an unknown url is refused in this command's
                // own answer.
                if (!Ui.Library.HasLayout(url) && !Ui.Library.HasPicture(url))
                    throw new DriveException($"there is no {url}");
                game.Runtime.Dispatch(() => Ui.Root.Add(Ui.Create(url)));
                break;
            case ["shot", _, ..]:
                game.Shot(rest.Trim());
                break;
            // Must stand before the plain time case, which would match the same words. Exactly
            // 3600 seconds still pass.
            case ["time", var seconds] when Seconds(seconds) > LongestTiming:
                throw new DriveException($"no more than {LongestTiming} seconds can be timed");
            case ["time", var seconds]:
                var cost = game.Time(Seconds(seconds));
                answer["median_ms"] = Math.Round(cost.MedianMs, 3);
                answer["p99_ms"] = Math.Round(cost.P99Ms, 3);
                answer["bytes_per_frame"] = cost.BytesPerFrame;
                break;
            default:
                throw new DriveException($"\"{line}\" is none of the commands: {Forms}");
        }
    }
}
