/*
 * Plays one game from standard input: each line is run as a command and answered by one line of
 * JSON, until the input ends or the game asks to quit.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Orvanta.Drive;

return CommandLine.Run(
    args,
    "Plays the game with no window: one command a line in, one line of JSON out.",
    DriveOptions.All,
    Drive
);

static void Drive(Settings settings)
{
    // Without a byte order mark, the first line out is plain JSON.
    Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
    var json = new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    var clock = new ManualClock(settings.Get(DriveOptions.Now) ?? DateTime.Now);
    var random = settings.Get(DriveOptions.Seed) is { } seed ? new SeededRandom(seed) : SeededRandom.Fresh();

    using var game = new HeadlessGame(settings, clock, random, settings.Get(DriveOptions.Size));
    var commands = new Commands(game);
    game.RunFrame();
    while (!game.Runtime.QuitRequested && Console.ReadLine() is { } line)
        Console.WriteLine(commands.Run(line).ToJsonString(json));
    // An exception that escapes the loop skips this, and the game then ends as if killed.
    game.Close();
}
