/*
 * Maps option names to parsed values; reading an option again replaces its value, which lets later
 * sources win.
 */
namespace Orvanta.Engine;

/// <summary>The values of the options for one run.</summary>
public sealed class Settings
{
    private readonly Dictionary<string, object?> values = [];

    /// <summary>
    /// A stored null counts as set, so it does not bring back the default.
    /// </summary>
    public T Get<T>(Option<T> option) =>
        values.TryGetValue(option.Name, out object? value) ? (T)value! : option.Default;

    public Settings With<T>(Option<T> option, T value)
    {
        values[option.Name] = value;
        return this;
    }

    internal void Read(Option option, string text) => values[option.Name] = option.Read(text);
}
