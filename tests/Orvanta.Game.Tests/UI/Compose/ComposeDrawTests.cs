/*
 * Checks the draws behind composing at the rolls where one result gives way to the next.
 * Random.Script supplies the roll, and Random.Draws then shows the total it was drawn from, so the
 * weights are tested along with the result.
 */
namespace Orvanta.Game.Tests;

public sealed class ComposeDrawTests : RuleTest
{
    /// <summary>
    /// The result is one above the quality of one of the inputs. For qualities 1 and 2, roll 49999
    /// still gives 2 and 50000 gives 3, out of 60000.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, 60000, 49999, 2)]
    [InlineData(new[] { 1, 2 }, 60000, 50000, 3)]
    [InlineData(new[] { 2, 3 }, 18451, 16666, 3)]
    [InlineData(new[] { 2, 3 }, 18451, 16667, 4)]
    [InlineData(new[] { 1, 5, 5, 5, 5 }, 122312, 99999, 2)]
    [InlineData(new[] { 1, 5, 5, 5, 5 }, 122312, 122311, 6)]
    public void Mixed_qualities_are_drawn_for(int[] colors, int total, int roll, int expected)
    {
        Random.Script(roll);
        Assert.Equal(expected, ComposeDraw.color_random(colors));
        Assert.Equal((1, total), Random.Draws[^1]);
    }

    /// <summary>
    /// Unlike a quality, a level may stay at that of the lowest input: with 3 and 4, rolls up to
    /// 24999 give 3. Inputs of 1 and 2 start at 2, and their total is smaller by just those 25000.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3, 3, 3, 4 }, 65000, 24999, 3)]
    [InlineData(new[] { 3, 3, 3, 3, 4 }, 65000, 25000, 4)]
    [InlineData(new[] { 3, 3, 3, 3, 4 }, 65000, 45000, 5)]
    [InlineData(new[] { 1, 1, 1, 1, 2 }, 40000, 1, 2)]
    [InlineData(new[] { 1, 1, 1, 1, 2 }, 40000, 20000, 3)]
    public void Mixed_rune_levels_are_drawn_for(int[] levels, int total, int roll, int expected)
    {
        Random.Script(roll);
        Assert.Equal(expected, ComposeDraw.level_random(levels));
        Assert.Equal((1, total), Random.Draws[^1]);
    }

    [Fact]
    public void Inputs_of_one_rank_make_the_next_without_a_draw()
    {
        // Cleared so that the check for no draws covers these two calls only.
        Random.Draws.Clear();
        Assert.Equal((5, 8), (ComposeDraw.color_random([4, 4, 4, 4]), ComposeDraw.level_random([7, 7, 7, 7, 7])));
        Assert.Empty(Random.Draws);
    }

    [Theory]
    [InlineData(2, 21)]
    [InlineData(3, 22)]
    public void A_rune_wins_the_rolls_below_its_weight(int roll, int expected)
    {
        // Rune 11 has another level and must not take part; with its weight of 9 counted first,
        // both rolls would pick it. Among the rest, rolls 0 to 2 belong to 21 and roll 3 is the
        // first of 22.
        Rune_E_Array.SetDatas([
            new()
            {
                key = 11,
                lv = 1,
                wt = 9,
            },
            new()
            {
                key = 21,
                lv = 2,
                wt = 3,
            },
            new()
            {
                key = 22,
                lv = 2,
                wt = 4,
            },
        ]);
        Random.Script(roll);
        Assert.Equal(expected, ComposeDraw.rune_random(2).key);
    }
}
