namespace Orvanta.Content;

/// <summary>A number that grows evenly from a skill's first level to its last. Write it as <c>(0.2, 0.6)</c>, or <c>2</c> if it stays.</summary>
public readonly record struct Ramp(double First, double Last)
{
    public static implicit operator Ramp(double value) => new(value, value);

    public static implicit operator Ramp((double First, double Last) ends) => new(ends.First, ends.Last);

    public static implicit operator Ramp(Aim aim) => new((int)aim, (int)aim);

    public double At(double progress) => double.Lerp(First, Last, progress);
}

/// <summary>Whom a support effect reaches: the first of its numbers.</summary>
public enum Aim
{
    Self = 1,
    Allies = 2,
    Enemies = 4,
    MostWounded = 5,
    OneFallen = 7,
    AllFallen = 8,
}
