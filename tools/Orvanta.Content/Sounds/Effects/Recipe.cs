namespace Orvanta.Content.Sounds;

/// <summary>How one effect is made.</summary>
/// <param name="Name">Its file's name, as the tables or the code give it.</param>
/// <param name="Level">The level of its loudest moment, in decibels below full scale.</param>
public sealed record Recipe(string Name, double Level, Func<Signal> Make);
