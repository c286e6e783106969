using SQLite;

namespace Orvanta.Game;

/// <summary>The wallet, with the player's stamina, level and top-up record.</summary>
public sealed class Money : Entity
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    /// <summary>Iron keys used so far.</summary>
    public int yaoshi_tie { get; set; }

    /// <summary>Bronze keys used so far.</summary>
    public int yaoshi_tong { get; set; }

    public int recharge_time { get; set; }

    /// <summary>The amount topped up on the day of <see cref="recharge_time"/>.</summary>
    public int recharge_money { get; set; }

    /// <summary>When the daily top-up gift was last claimed.</summary>
    public int recharge_reward_time { get; set; }

    /// <summary>The number of days with a top-up.</summary>
    public int recharge_day { get; set; }

    public int gold { get; set; }
    public int diamond { get; set; }

    /// <summary>The points that set the VIP level.</summary>
    public int prestige { get; set; }

    /// <summary>Stamina.</summary>
    public int power { get; set; }

    public int level { get; set; }
    public int exp { get; set; }

    /// <summary>The moment from which stamina regenerates.</summary>
    public int power_time { get; set; }
}
