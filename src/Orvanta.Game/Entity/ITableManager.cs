namespace Orvanta.Game;

/// <summary>What the table-wide actions need of a manager, whatever its row class.</summary>
public interface ITableManager
{
    void Init();

    void DropTable();

    /// <summary>Stores now in place of each start that lies ahead of the clock (<see cref="KazUtil.NotAhead"/>).</summary>
    void PullStartsToNow();
}
