/*
 * Checks how config tables are read from JSON, queued at boot, indexed and split into constants. A
 * table either loads whole or stops the boot with an error that names it. The tests write files
 * into the test folder or set rows directly, then ask the table classes and the utilities built on
 * them.
 */
namespace Orvanta.Game.Tests;

public class ConfigTableTests : RuleTest
{
    [Fact]
    public void A_table_loads_with_defaults_for_missing_members_and_the_first_row_of_a_key_wins()
    {
        Folder.Write(
            "content/Data/rune_E.json",
            """{"datas":[{"key":7,"name":"力量","value":0.5,"unknown":[1]},{"key":7,"name":"later"},{"key":8}]}"""
        );

        Rune_E_Array.Init();

        Assert.Equal(("力量", 0.5f), (Rune_E_Array.Require(7).name, Rune_E_Array.Require(7).value));
        Assert.Equal(("", 0), (Rune_E_Array.Require(8).name, Rune_E_Array.Require(8).lv));
        Assert.Null(Rune_E_Array.GetByKey(9));
        Assert.Contains("rune_E", Assert.Throws<KeyNotFoundException>(() => Rune_E_Array.Require(9)).Message);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("""{"datas":[{"key":1}""")]
    [InlineData("""{"datas":[null]}""")]
    [InlineData("""{"datas":[{"key":"one"}]}""")]
    [InlineData("""{"datas":[{"key":1.5}]}""")]
    [InlineData("""{"datas":[{"key":1,"name":null}]}""")]
    public void A_missing_or_malformed_table_is_fatal_and_named(string? text)
    {
        // A null case writes no file and so stands for a missing table, while the empty string is
        // an existing file without content.
        if (text is not null)
            Folder.Write("content/Data/rune_E.json", text);

        Assert.Contains("rune_E", Assert.Throws<FatalException>(Rune_E_Array.Init).Message);
    }

    [Fact]
    public void The_boot_queue_loads_every_table_but_the_languages_once()
    {
        var queue = new Queue<Action>();
        ConfigInit.Init(queue);

        // With no content, each step fails with the name of the table that it wanted.
        List<string> wanted = [.. queue.Select(step => Assert.Throws<FatalException>(step).Message)];

        Assert.Equal(59, wanted.Count);
        Assert.Distinct(wanted);
        // The leading space keeps a longer table name that merely ends in map_E from matching. The
        // first, fortieth and last entries pin the loading order.
        Assert.Contains(" map_E", wanted[0]);
        Assert.Contains(" onLine_time_E", wanted[39]);
        Assert.Contains(" daily_task_E", wanted[^1]);
        Assert.DoesNotContain(wanted, message => message.Contains("language_E"));
    }

    [Fact]
    public void Indexes_follow_a_table_that_is_replaced()
    {
        Skill_E_Array.SetDatas(
            new Skill_E
            {
                key = 1,
                id = 5,
                level = 1,
                effect_1_value = "1",
            }
        );
        Skill_E_Util.Init();
        Assert.NotNull(Skill_E_Util.get(5, 1));

        // Init is not called again, so both the lookup by id and level and the parsed effect
        // values must notice the new rows. A stale cache would still give 1 for key 1.
        Skill_E_Array.SetDatas(
            new Skill_E
            {
                key = 1,
                id = 6,
                level = 1,
                effect_1_value = "2",
            }
        );

        Assert.Null(Skill_E_Util.get(5, 1));
        Assert.Equal([2f], Skill_E_Util.get_effect_value(1)!.effect_1_value);
    }

    [Fact]
    public void Constants_split_at_underscores_only_and_have_no_defaults()
    {
        // Entries count from 1, so entry 1 of the first constant is 3. The trailing underscore
        // leaves an empty part that reads as 0, and 20% becomes 0.2. A comma does not split, so
        // "1,2" fails as a number.
        SetConstants((1, "3_5_8"), (2, "0.5_20%_"), (3, "1,2"));

        Assert.Equal([3, 5, 8], Zzz_game_E_Util.get_int_array(1));
        Assert.Equal(3, Zzz_game_E_Util.GetEntry(1, 1));
        Assert.Equal([0.5f, 0.2f, 0], Zzz_game_E_Util.get_float_array(2));
        Assert.Throws<FormatException>(() => Zzz_game_E_Util.get_int_array(3));
        Assert.Throws<KeyNotFoundException>(() => Zzz_game_E_Util.get_int(4));
    }
}
