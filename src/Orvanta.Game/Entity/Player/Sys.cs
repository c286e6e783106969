using SQLite;

namespace Orvanta.Game;

/// <summary>The player code, a few flags and the daily counters, each a time with a count.</summary>
public sealed class Sys : Entity
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    public string code { get; set; } = "";

    /// <summary>The tutorial step.</summary>
    public int new_setup { get; set; }

    /// <summary>The weekly event now running.</summary>
    public int week_act { get; set; }

    public int week_act_time { get; set; }

    /// <summary>Whether the growth fund was bought.</summary>
    public bool fund { get; set; }

    public int research_page { get; set; }
    public int free_equ_time { get; set; }
    public int free_equ_count { get; set; }
    public int guaji_time { get; set; }
    public int guaji_count { get; set; }
    public int shop_free_time { get; set; }
    public int shop_free_count { get; set; }
    public int shop_time { get; set; }
    public int shop_count { get; set; }
    public int login_time { get; set; }
    public int login_count { get; set; }
    public int golden_time { get; set; }
    public int golden_count { get; set; }
    public int bat_time { get; set; }
    public int bat_count { get; set; }
    public int online_reward_count { get; set; }
    public int online_reward_time { get; set; }
    public int online_reward_key { get; set; }
    public int ad_time { get; set; }
    public int ad_count { get; set; }
    public int ad_wait_time { get; set; }
    public int ad_wait_count { get; set; }
}
