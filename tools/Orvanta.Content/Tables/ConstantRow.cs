namespace Orvanta.Content;

/// <summary>Makes the rows of the game constants. Each is added by the design that it belongs to.</summary>
public static class ConstantRow
{
    public static Zzz_game_E Of(int key, params IEnumerable<int> values) =>
        new() { key = key, value = string.Join('_', values) };
}
