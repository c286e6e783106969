/*
 * Turns a host's arguments into an exit code: it answers --help before any setting is read,
 * otherwise reads the settings, connects the log to the console and runs the program. Only
 * FatalException is caught, so other exceptions leave Run.
 */
namespace Orvanta.Engine;

/// <summary>What every host's Main does: help, settings, the log, and one clear message for a fatal failure.</summary>
public static class CommandLine
{
    public const int Failed = 1;
    public const int BadOption = 2;

    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, string purpose, IReadOnlyList<Option> options, Action<Settings> program)
    {
        var reader = new SettingsReader(options);
        if (arguments.Contains("--help"))
        {
            Console.WriteLine(
                $"{purpose}\n\n{reader.Help}\n\nEach may also be set in settings.json, or as {reader.VariablePrefix}NAME."
            );
            return 0;
        }

        Settings? settings = null;
        try
        {
            settings = reader.Read(arguments);
            Log.EchoToConsole(settings.Get(EngineOptions.Verbose));
            program(settings);
            return 0;
        }
        catch (FatalException error)
        {
            Console.Error.WriteLine(error.Message);
            // Settings are still null only when reading them failed, which gives 2; a fatal
            // failure after that gives 1.
            return settings == null ? BadOption : Failed;
        }
    }
}
