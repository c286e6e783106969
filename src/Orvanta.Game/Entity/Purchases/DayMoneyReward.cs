using SQLite;

namespace Orvanta.Game;

/// <summary>The last claim of the reward for topping up an amount within a day.</summary>
public sealed class DayMoneyReward : Entity
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    public int money { get; set; }
    public int time { get; set; }
}
