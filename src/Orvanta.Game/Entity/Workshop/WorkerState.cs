/*
 * Records a hire by the row's mere existence; dismissal deletes it.
 */
using SQLite;

namespace Orvanta.Game;

/// <summary>A hired worker.</summary>
public sealed class WorkerState : Entity
{
    [PrimaryKey]
    public int worker_id { get; set; }
}
