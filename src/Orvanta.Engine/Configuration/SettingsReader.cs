using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Orvanta.Engine;

/// <summary>Reads options from a settings file, then the environment, then the command line; the later one wins.</summary>
public sealed class SettingsReader(IReadOnlyList<Option> options)
{
    public string File { get; init; } = Path.Combine(AppContext.BaseDirectory, "settings.json");
    public string VariablePrefix { get; init; } = "ORVANTA_";

    public string Help
    {
        get
        {
            string[] forms = [.. options.Select(option => $"--{option.Name} {option.Placeholder}")];
            // The column of explanations starts past the longest form, so that none runs into its own.
            int width = forms.DefaultIfEmpty("").Max(form => form.Length) + 2;
            return string.Join(
                '\n',
                options.Select((option, index) => $"  {forms[index].PadRight(width)}{option.Help}")
            );
        }
    }

    /// <exception cref="FatalException">An option is unknown or its value is unusable.</exception>
    public Settings Read(string[] arguments)
    {
        var settings = new Settings();
        if (System.IO.File.Exists(File))
            Apply(settings, ReadFile(), strict: true);
        Apply(settings, new ConfigurationBuilder().AddEnvironmentVariables(VariablePrefix).Build(), strict: false);
        Apply(settings, new ConfigurationBuilder().AddCommandLine(Spell(arguments)).Build(), strict: true);
        return settings;
    }

    private IConfiguration ReadFile()
    {
        // From a stream, which spares the start the library's watching file provider.
        try
        {
            using var stream = System.IO.File.OpenRead(File);
            return new ConfigurationBuilder().AddJsonStream(stream).Build();
        }
        catch (Exception error)
            when (error
                    is JsonException
                        or FormatException
                        or InvalidDataException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            throw new FatalException($"{File}: {error.GetBaseException().Message}", error);
        }
    }

    /// <summary>Writes every argument as --name=value: the library knows no bare switches and skips what it cannot read.</summary>
    private string[] Spell(string[] arguments)
    {
        var spelt = new List<string>();
        for (int i = 0; i < arguments.Length; i++)
        {
            string argument = arguments[i];
            if (!argument.StartsWith("--", StringComparison.Ordinal))
                throw new FatalException($"Argument {i + 1} is not an option. See --help.");
            if (argument.Contains('='))
                spelt.Add(argument);
            else if (Require(argument[2..]).Placeholder == "")
                spelt.Add(argument + "=true");
            else if (++i < arguments.Length)
                spelt.Add($"{argument}={arguments[i]}");
            else
                throw new FatalException($"The option {argument} needs a value. See --help.");
        }
        return [.. spelt];
    }

    private void Apply(Settings settings, IConfiguration source, bool strict)
    {
        foreach (var (key, text) in source.AsEnumerable())
        {
            // A variable set to nothing, as a shell's NAME= leaves it, sets nothing.
            if (!strict && string.IsNullOrEmpty(text))
                continue;
            if ((strict ? Require(key) : Find(key)) is { } option)
                Apply(settings, option, text ?? "");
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
