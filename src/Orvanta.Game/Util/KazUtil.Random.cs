namespace Orvanta.Game;

// Chance rolls and random texts.
public static partial class KazUtil
{
    /// <summary>The characters of a player code.</summary>
    public const string chars = "ABCDEFGHIJKLMNOPQRSTUWVXYZ0123456789";

    /// <summary>The scale of the chances that the tables give per ten thousand.</summary>
    public const int TenThousand = 10000;

    /// <summary>True with the given chance, a fraction.</summary>
    public static bool random1(float f) => App.Random.Range(0f, 1f) < f;

    /// <summary>True with the given chance in percent.</summary>
    public static bool random100(float f) => f >= App.Random.Range(1, 101);

    /// <summary>True with the given chance per ten thousand. The roll stops at 9999, which is therefore certain.</summary>
    public static bool random9999(int chance) => chance >= App.Random.Range(1, TenThousand);

    /// <summary>An index drawn by weight, in the exclusive form; 0 when there is nothing to draw.</summary>
    public static int wt(params int[] datas) => Math.Max(RandomPick.ExclusiveIndex(datas), 0);

    public static string GetRandomStrs(int length)
    {
        var text = new char[length];
        for (int i = 0; i < length; i++)
            text[i] = chars[App.Random.Range(0, chars.Length)];
        return new string(text);
    }
}
