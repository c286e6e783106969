/*
 * Assembles the configuration in a single TableSet, which the steps of Build fill directly or
 * through one DropBook over the same set. Some steps look up rows that earlier ones added, so the
 * order of the calls is part of the logic.
 */
namespace Orvanta.Content;

/// <summary>Builds all the configuration tables from their designs. Later steps read the rows of earlier ones.</summary>
public static class GameTables
{
    public static TableSet Build()
    {
        var tables = new TableSet();
        CombatTables.AddTo(tables);
        GoodsDesigns.AddTo(tables);

        // The book copies the names and types of goods, heroes and runes as it is constructed, so
        // their rows must be in place by now; a reward of an item added later would throw.
        var drops = new DropBook(tables);
        Boxes.AddTo(drops);
        KeyChests.AddTo(tables);

        Recipes.AddTo(tables);
        Facilities.AddTo(tables);
        Workers.AddTo(tables);
        ResearchKinds.AddTo(tables);
        Orders.AddTo(tables);
        ComposeOperations.AddTo(tables);

        MapLevels.AddTo(tables, drops);
        Dungeons.AddTo(tables, drops);
        TrialFloors.AddTo(tables, drops);
        Challenges.AddTo(tables, drops);

        ShopLines.AddTo(tables);
        Packs.AddTo(tables, drops);
        VipLevels.AddTo(tables);
        Activities.AddTo(tables, drops);
        Visits.AddTo(tables, drops);

        PlayerProgress.AddTo(tables);
        NoviceTasks.AddTo(tables);
        DailyTasks.AddTo(tables);
        Achievements.AddTo(tables);
        WeeklyEvents.AddTo(tables, drops);

        Tutorial.AddTo(tables);
        LoadingTips.AddTo(tables);
        HelpTexts.AddTo(tables);
        return tables;
    }
}
