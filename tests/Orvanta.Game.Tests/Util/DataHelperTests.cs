/*
 * Checks how KazUtil reads numbers from table cells and prints them, and how it and RandomPick
 * draw by weight or chance. Random.Script sets the rolls that the next draws receive, in order,
 * and Random.Draws keeps the bounds each draw asked for, the upper one excluded.
 */
using System.Globalization;

namespace Orvanta.Game.Tests;

public class DataHelperTests : RuleTest
{
    /// <summary>
    /// A comma is preferred to an underscore, and an underscore to a plus. So "1_2+3" is cut at the
    /// underscore, and "2+3" is logged and read as 0, while an empty piece becomes 0 without a log
    /// line.
    /// </summary>
    [Theory]
    [InlineData("  ", new float[0], null)]
    [InlineData("12.5%", new[] { 0.125f }, null)]
    [InlineData("1,,2", new[] { 1f, 0, 2 }, null)]
    [InlineData("1+2", new[] { 1f, 2 }, null)]
    [InlineData("1_2+3", new[] { 1f, 0 }, "float_parse=2+3")]
    [InlineData("1,2_3", new[] { 1f, 0 }, "float_parse=2_3")]
    [InlineData("abc%", new[] { 0f }, "float_parse=abc")]
    public void A_list_cell_uses_one_separator_and_logs_what_is_no_number(string cell, float[] expected, string? logged)
    {
        // SingleOrDefault below fails on more than one line, so earlier ones must go.
        LogLines.Clear();

        Assert.Equal(expected, KazUtil.string_split_float(cell));
        Assert.Equal(logged, LogLines.SingleOrDefault());
    }

    [Fact]
    public void A_list_of_integers_refuses_an_empty_piece() =>
        Assert.Throws<FormatException>(() => KazUtil.string_split_int("1,,2"));

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Numbers_read_and_print_the_same_in_any_locale(string locale)
    {
        // German writes a decimal comma and Turkish puts the percent sign first, so either would
        // show if the locale were used.
        CultureInfo.CurrentCulture = new CultureInfo(locale);

        Assert.Equal([1.5f, 0.025f], KazUtil.string_split_float("1.5_2.5%"));
        Assert.Equal("150% 1.5", KazUtil.FormatValue("{0:P0} {0}", 1.5f));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    public void An_exclusive_draw_walks_the_weights_and_stops_short_of_the_last_unit(int roll, int expected)
    {
        // The weights 3, 0, 2, 1 add up to 6, but the roll runs only from 1 to 5. Rolls 1 to 3
        // give index 0, 4 and 5 give index 2, and index 3 would need a 6.
        Random.Script(roll);

        Assert.Equal(expected, KazUtil.wt(3, 0, 2, 1));
        Assert.Equal((1, 6), Random.Draws[^1]);
    }

    [Fact]
    public void An_inclusive_draw_reaches_the_last_unit()
    {
        Random.Script(6);

        Assert.Equal(3, RandomPick.InclusiveIndex([3, 0, 2, 1]));
        Assert.Equal((1, 7), Random.Draws[^1]);
    }

    [Fact]
    public void A_lone_unit_of_weight_is_drawn_and_no_weight_draws_nothing()
    {
        // A result of 0 from wt can mean the first entry or no weight at all; RandomPick returns
        // null for the latter.
        Assert.Equal(2, KazUtil.wt(0, 0, 1));
        Assert.Equal(0, KazUtil.wt(0, 0));
        Assert.Null(RandomPick.Exclusive(["a"], _ => 0));
        Assert.Null(RandomPick.Uniform<string>([]));
    }

    [Fact]
    public void A_fraction_must_exceed_its_roll_while_a_percentage_may_equal_it()
    {
        // Each call below uses up one roll: 0 and 1 do not exceed themselves, 0.5 exceeds 0.49,
        // and 30 passes on a roll of 30 but not on 31.
        Random.Script(0, 1, 0.49, 30, 31);

        Assert.False(KazUtil.random1(0));
        Assert.False(KazUtil.random1(1));
        Assert.True(KazUtil.random1(0.5f));
        Assert.True(KazUtil.random100(30));
        Assert.False(KazUtil.random100(30));
        Assert.Equal((1, 101), Random.Draws[^1]);
    }
}
