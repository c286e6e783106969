using System.Reflection;

namespace Orvanta.Content;

/// <summary>Lists the entries of a catalogue written as named fields, so that none can be left out of a second list.</summary>
internal static class Declared
{
    public static IEnumerable<T> In<T>(Type catalogue) =>
        catalogue
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<T>();
}
