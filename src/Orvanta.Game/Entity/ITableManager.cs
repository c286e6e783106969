namespace Orvanta.Game;

/// <summary>What the table-wide actions need of a manager, whatever its row class.</summary>
public interface ITableManager
{
    void Init();

    void DropTable();
}
