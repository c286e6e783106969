using System.Collections;
using System.Text.Json;

namespace Orvanta.Engine;

/// <summary>Reads options from a settings file, then the environment, then the command line; the later one wins.</summary>
/// <remarks>Read by hand: a configuration library took a fifth of the time to the first frame.</remarks>
public sealed class SettingsReader(IReadOnlyList<Option> options)
{
    public string File { get; init; } = Path.Combine(AppContext.BaseDirectory, "settings.json");
    public string VariablePrefix { get; init; } = "ORVANTA_";

    public string Help =>
        string.Join('\n', options.Select(option => $"  {$"--{option.Name} {option.Placeholder}", -26}{option.Help}"));

    /// <exception cref="FatalException">An option is unknown or its value is unusable.</exception>
    public Settings Read(string[] arguments)
    {
        var settings = new Settings();
        if (System.IO.File.Exists(File))
            foreach (var (key, text) in ReadFile())
                Apply(settings, Require(key), text);
        foreach (DictionaryEntry variable in Environment.GetEnvironmentVariables())
            if (
                variable.Key is string key
                && key.StartsWith(VariablePrefix, StringComparison.OrdinalIgnoreCase)
                && Find(key[VariablePrefix.Length..]) is { } option
            )
                Apply(settings, option, variable.Value as string ?? "");
        ReadArguments(settings, arguments);
        return settings;
    }

    /// <summary>The members of the file's one object, each a string, a number or true or false.</summary>
    private List<(string Key, string Text)> ReadFile()
    {
        try
        {
            using var json = JsonDocument.Parse(System.IO.File.ReadAllBytes(File));
            if (json.RootElement.ValueKind != JsonValueKind.Object)
                throw new FormatException("the settings are one object of names and values");
            return
            [
                .. json
                    .RootElement.EnumerateObject()
                    .Select(member =>
                        member.Value.ValueKind switch
                        {
                            JsonValueKind.String => (member.Name, member.Value.GetString()!),
                            JsonValueKind.Null => (member.Name, ""),
                            JsonValueKind.Object or JsonValueKind.Array => throw new FormatException(
                                $"{member.Name} takes a single value"
                            ),
                            _ => (member.Name, member.Value.GetRawText()),
                        }
                    ),
            ];
        }
        catch (Exception error)
            when (error is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"{File}: {error.Message}", error);
        }
    }

    /// <summary>Each argument is --name=value, --name value, or a bare --switch.</summary>
    private void ReadArguments(Settings settings, string[] arguments)
    {
        for (int i = 0; i < arguments.Length; i++)
        {
            string argument = arguments[i];
            if (!argument.StartsWith("--", StringComparison.Ordinal))
                throw new FatalException($"Argument {i + 1} is not an option. See --help.");
            if (argument.IndexOf('=') is > 2 and int equals)
                Apply(settings, Require(argument[2..equals]), argument[(equals + 1)..]);
            else if (Require(argument[2..]) is { Placeholder: "" } toggle)
                Apply(settings, toggle, "true");
            else if (++i < arguments.Length)
                Apply(settings, Require(argument[2..]), arguments[i]);
            else
                throw new FatalException($"The option {argument} needs a value. See --help.");
        }
    }

    private static void Apply(Settings settings, Option option, string text)
    {
        try
        {
            settings.Read(option, text);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            string expected = option.Placeholder == "" ? "true or false" : option.Placeholder;
            throw new FatalException($"The option --{option.Name} takes {expected}, not \"{text}\".", error);
        }
    }

    private Option Require(string key) =>
        Find(key) ?? throw new FatalException($"There is no option --{key}. See --help.");

    private Option? Find(string key) =>
        options.FirstOrDefault(option => option.Name.Equals(key.Replace('_', '-'), StringComparison.OrdinalIgnoreCase));
}
