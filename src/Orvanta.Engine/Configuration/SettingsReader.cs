using System.Collections;
using System.Text.Json;

namespace Orvanta.Engine;

/// <summary>Reads options from a settings file, then the environment, then the command line; the later one wins.</summary>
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
        foreach (var (key, text) in Variables())
            if (Find(key) is { } option)
                Apply(settings, option, text);
        foreach (var (option, text) in Spell(arguments))
            Apply(settings, option, text);
        return settings;
    }

    /// <summary>The members of the file's object. A number or a truth value counts as its text.</summary>
    private List<(string Key, string Text)> ReadFile()
    {
        try
        {
            using var json = JsonDocument.Parse(System.IO.File.ReadAllBytes(File));
            return
            [
                .. json
                    .RootElement.EnumerateObject()
                    .Select(member =>
                        (
                            member.Name,
                            member.Value.ValueKind == JsonValueKind.String
                                ? member.Value.GetString()!
                                : member.Value.GetRawText()
                        )
                    ),
            ];
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"{File}: {error.Message}", error);
        }
    }

    private List<(string Key, string Text)> Variables()
    {
        var found = new List<(string, string)>();
        foreach (DictionaryEntry variable in Environment.GetEnvironmentVariables())
            if (variable.Key is string name && name.StartsWith(VariablePrefix, StringComparison.OrdinalIgnoreCase))
                found.Add((name[VariablePrefix.Length..], variable.Value as string ?? ""));
        return found;
    }

    /// <summary>Takes --name=value, --name value, and a bare --name for a switch.</summary>
    private List<(Option Option, string Text)> Spell(string[] arguments)
    {
        var spelt = new List<(Option, string)>();
        for (int i = 0; i < arguments.Length; i++)
        {
            string argument = arguments[i];
            if (!argument.StartsWith("--", StringComparison.Ordinal))
                throw new FatalException($"Argument {i + 1} is not an option. See --help.");
            if (argument.IndexOf('=') is var equals and > 0)
                spelt.Add((Require(argument[2..equals]), argument[(equals + 1)..]));
            else if (Require(argument[2..]) is { Placeholder: "" } option)
                spelt.Add((option, "true"));
            else if (++i < arguments.Length)
                spelt.Add((Require(argument[2..]), arguments[i]));
            else
                throw new FatalException($"The option {argument} needs a value. See --help.");
        }
        return spelt;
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
