using SQLite;

namespace Orvanta.Game;

/// <summary>A redeem code that has been used.</summary>
public sealed class Ex_Code : Entity
{
    [PrimaryKey]
    public int key { get; set; }
}
