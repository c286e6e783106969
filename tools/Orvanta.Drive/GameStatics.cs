using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvanta.Drive;

/// <summary>Puts the game's static fields back to their first values, as a new process would find them.</summary>
public static class GameStatics
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static (FieldInfo Field, object? Value)[] firstValues = [];

    public static void Reset()
    {
        foreach (var (field, value) in firstValues)
            field.SetValue(null, value);
    }

    [ModuleInitializer]
    internal static void Remember()
    {
        var game = typeof(KazUtil).Assembly;
        // A generic base has statics of its own for each class that closes it.
        firstValues =
        [
            .. game.GetTypes()
                .SelectMany(WithBases)
                .Distinct()
                .Where(type => type.Assembly == game && !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
                .SelectMany(type => type.GetFields(Statics))
                .Where(field => !field.IsInitOnly && !field.IsLiteral)
                .Select(field => (field, field.GetValue(null))),
        ];
    }

    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is { } parent ? [type, .. WithBases(parent)] : [type];
}
