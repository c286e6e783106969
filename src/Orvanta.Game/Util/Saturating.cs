namespace Orvanta.Game;

/// <summary>Integer arithmetic that stops at the ends of the range, so that a large sum never turns negative.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => ToInt((long)a + b);

    public static int Multiply(int a, int b) => ToInt((long)a * b);

    public static int ToInt(long value) => int.CreateSaturating(value);
}
