/*
 * Holds a rune id with its count, and lets Stack_Util reach the id as ItemId.
 */
using SQLite;

namespace Orvanta.Game;

/// <summary>A stack of runes.</summary>
public sealed class BagRune : Entity, IStack
{
    /// <summary>
    /// The new() constraint on Stack_Util needs this constructor.
    /// </summary>
    public BagRune() { }

    public BagRune(int rune_id, int num)
    {
        this.rune_id = rune_id;
        this.num = num;
    }

    [PrimaryKey]
    public int rune_id { get; set; }

    public int num { get; set; }

    int IStack.ItemId
    {
        get => rune_id;
        set => rune_id = value;
    }
}
