namespace Orvanta.Game;

/// <summary>A timed state on a battle unit. Units that were handed the same record share its count.</summary>
public sealed class Buff(int id, int num)
{
    /// <summary>The kind, one of <see cref="BuffId"/>; 0 in the record that stands for "no buff".</summary>
    public int id { get; } = id;

    /// <summary>How many of its holder's actions it still lasts.</summary>
    public int num { get; set; } = num;
}
