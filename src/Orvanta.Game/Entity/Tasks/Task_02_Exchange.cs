using SQLite;

namespace Orvanta.Game;

/// <summary>How often one weekly exchange was made in the week of <see cref="time"/>.</summary>
public sealed class Task_02_Exchange : Entity
{
    [PrimaryKey]
    public int task_id { get; set; }

    public int num { get; set; }
    public int time { get; set; }
}
