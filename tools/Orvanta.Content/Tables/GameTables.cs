namespace Orvanta.Content;

/// <summary>Builds all the configuration tables from their designs. Later steps read the rows of earlier ones.</summary>
public static class GameTables
{
    public static TableSet Build()
    {
        var tables = new TableSet();
        CombatTables.AddTo(tables);
        return tables;
    }
}
