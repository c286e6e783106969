/*
 * Holds the shipped tables to what the game needs of them: the committed files match what the
 * designs write, the content check finds nothing, and the first victory, the tutorial and the
 * early levels work out for the player. The tests share the one set in Shipped.Tables, so none of
 * them may change it.
 */
using System.Text;

namespace Orvanta.Content.Tests;

public class ShippedTablesTests
{
    [Fact]
    public void The_designs_make_the_committed_tables_byte_for_byte()
    {
        var made = TableWriter.Write(Shipped.Tables);
        var committed = Directory
            .GetFiles(Shipped.Folder("Data"))
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

        // With the names known to be equal, the lookup by name below cannot miss.
        Assert.Equal(made.Keys.Order(), committed.Keys.Order());
        // GetBytes adds no byte order mark, so a file saved with one, or with other line ends,
        // counts as stale.
        var stale = made
            .Keys.Where(name => !committed[name].SequenceEqual(Encoding.UTF8.GetBytes(made[name])))
            .ToList();
        Assert.True(
            stale.Count == 0,
            $"Run `dotnet run --project tools/Orvanta.Content -- tables`. Stale: {string.Join(", ", stale)}"
        );
    }

    [Fact]
    public void The_tables_hold_together()
    {
        var findings = ContentCheck.Run(Shipped.Tables, Shipped.Fonts);

        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    [Fact]
    public void The_first_victory_brings_a_recipe_and_pays_for_making_it_whichever_it_is()
    {
        var level = Shipped.Tables.Rows<Map_E>()[0];
        var pool = Shipped.Tables.Rows<Drop_map_drawing_E>().Where(line => line.key == level.drawing_id).ToList();
        // ToDictionary throws if the reward lists an item twice.
        var paid = Shipped
            .Tables.Rows<Drop_index_E>()
            .Where(line => line.key == level.first_reward)
            .ToDictionary(line => line.item_id, line => line.num_1);

        Assert.Equal(DropBook.Certain, level.drawing_rate * level.suc_time);
        // Single also demands that the pool has exactly one line numbered 0.
        Assert.Equal(DropBook.Certain, pool.Single(line => line.num == 0).value);
        Assert.Contains(GoodsId.IronKey, paid);
        Assert.All(
            pool,
            line =>
            {
                var recipe = Shipped.Tables.Rows<Equ_drawing_E>().Single(recipe => recipe.key == line.drawing_id);
                Assert.NotEqual(Recipes.Starter, recipe.key);
                Assert.True(paid[GoodsId.Gold] >= recipe.gold);
                // Pairs each material's id with its number. An item that the reward lacks counts
                // as 0, so a need for even one of it fails.
                Assert.All(
                    recipe.Numbers("mat_#_id").Zip(recipe.Numbers("mat_#_num")),
                    need => Assert.True(paid.GetValueOrDefault(need.First.Value) >= need.Second.Value)
                );
            }
        );
    }

    [Fact]
    public void A_restart_resumes_every_tutorial_group_on_the_main_screen_and_no_step_is_skipped()
    {
        var steps = Shipped.Tables.Rows<New_grove>();
        var inOrder = steps.OrderBy(step => step.key).ToList();

        // DistinctBy keeps the first step of each group in table order, not in key order.
        Assert.All(steps.DistinctBy(step => step.setup), first => Assert.Equal("A_Main", first.scene));
        Assert.All(
            inOrder.Zip(inOrder.Skip(1)),
            pair =>
            {
                // Keys run without a gap, and the group stays or rises by one: groups 1, 1, 2
                // pass, while 1, 3 or 2, 1 fail.
                Assert.Equal(pair.First.key + 1, pair.Second.key);
                Assert.InRange(pair.Second.setup - pair.First.setup, 0, 1);
                Assert.True(pair.Second.value >= pair.First.value);
            }
        );
    }

    [Fact]
    public void Every_level_of_the_first_week_opens_something_to_build_up_with_gold()
    {
        var opening = Shipped
            .Tables.Rows<Building_up_E>()
            .Where(rung => rung.lv > 0 && rung.money_type == MoneyType.Gold)
            .Select(rung => rung.limit_value)
            .ToHashSet();

        // The second argument is a count, so this covers levels 3 to 20.
        int[] missed = [.. Enumerable.Range(3, 18).Except(opening)];
        Assert.True(missed.Length == 0, $"Nothing opens at level {string.Join(", ", missed)}");
    }
}
