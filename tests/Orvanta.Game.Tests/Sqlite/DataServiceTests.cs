/*
 * Checks that the save file survives crashes, damage, locks and a full disk. Writes gather in a
 * transaction that Advance commits at the end of a frame; DataService.Close without a commit
 * therefore plays a crash, and Quit, which commits first, an orderly exit. The tests then damage
 * the closed file or its rows and boot again. Damage that can be mended is mended once and logged,
 * and the rest must end in a FatalException with the file unchanged, which AssertBootRefused
 * verifies.
 */
using SQLite;

namespace Orvanta.Game.Tests;

public sealed class DataServiceTests : RuleTest
{
    private static Money_Util Wallet => Money_Util.inst;

    [Theory]
    [InlineData(false, 100, 0)]
    [InlineData(true, 70, 1)]
    public void A_crash_keeps_all_of_a_frames_writes_or_none(bool frameEnds, int gold, int pieces)
    {
        Wallet.AddGold(100);
        // This commits the 100 gold, so it is the state a crash falls back to.
        Advance(0);

        Wallet.ReduceGold(30);
        // A piece of an id that the tables do not hold would be set aside as the save loads.
        Equipment_E_Array.SetDatas(new Equipment_E { key = 1 });
        BagEqu_Util.inst.add(1, 1, 1, 1, [], kong: 1);
        if (frameEnds)
            Advance(0);
        // Closing without a commit drops whatever the current frame wrote: the 30 gold spent and
        // the piece gained go together, or stay together if the frame ended.
        DataService.Close();
        Reboot();

        Assert.Equal((gold, pieces), (Wallet.GetGold(), BagEqu_Util.inst.Count()));
    }

    [Fact]
    public void A_snapshot_and_an_after_commit_action_both_see_only_what_is_committed()
    {
        Wallet.AddGold(100);
        Advance(0);
        List<int> seen = [];

        Wallet.AddGold(1);
        // The action is registered before the direct snapshot is taken, yet its result comes
        // second, because it waits for the commit. The second Advance shows that it runs only
        // once.
        DataService.AfterCommit(() => seen.Add(GoldInSnapshot()));
        seen.Add(GoldInSnapshot());
        Advance(0);
        Advance(0);

        Assert.Equal([100, 101], seen);
    }

    [Fact]
    public void A_second_boot_closes_the_earlier_connection()
    {
        var first = DataService.GetConnection();

        DataService.Init();

        Assert.Null(first.Handle);
        // Init closes the old connection without opening a new one.
        Assert.False(DataService.IsOpen);
    }

    [Theory]
    [InlineData("update BagEqu set addjson = '{oops'")]
    [InlineData("update BagEqu set kongsjson = '{}'")]
    public void Unreadable_json_stops_the_boot_and_leaves_the_file_alone(string damage)
    {
        BagEqu_Util.inst.add(1, 1, 1, 1, [], kong: 1);
        Sign_Util.inst.GetOne();
        // The boot would make this table again before it comes upon the damage.
        AchievementUtil.inst.DropTable();
        DataService.Execute(damage);
        Quit();

        AssertBootRefused();
    }

    /// <summary>
    /// Unlike the JSON of a piece, this list can be made again from the rows of Drop_index_E, so
    /// damage here does not stop the boot.
    /// </summary>
    [Theory]
    [InlineData("[1,")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("")]
    public void Unreadable_sign_in_rewards_are_rebuilt_once_and_the_days_claimed_are_kept(string damage)
    {
        Drop_index_E_Array.SetDatas([
            .. new[] { 5, 6 }.Select(id => new Drop_index_E
            {
                id = id,
                key = 20000208,
                num_1 = 1,
            }),
        ]);
        Sign_Util.inst.SignUp();
        DataService.Execute("update Sign set drop_json = ?", damage);
        Quit();

        // The second boot must find the list already mended; otherwise the log would hold two
        // lines.
        Reboot();
        Reboot();

        Assert.Equal(2, Sign_Util.inst.GetCount());
        Assert.Equal([5, 6], Sign_Util.inst.GetDropList());
        Assert.Single(LogLines, line => line.Contains("sign-in") && line.EndsWith(damage));
    }

    /// <summary>
    /// 4294967297 is 2^32 + 1, which a plain cut to 32 bits would turn into 1; it has to read as
    /// int.MaxValue. With four level rows the highest level is 5, one past the last row.
    /// </summary>
    [Theory]
    [InlineData("update Money set gold = 3000000000", "gold", int.MaxValue)]
    [InlineData("update Money set gold = 9223372036854775807", "gold", int.MaxValue)]
    [InlineData("update Money set gold = 1e30", "gold", int.MaxValue)]
    [InlineData("update Money set gold = -5000", "gold", 0)]
    [InlineData("update Money set diamond = -9223372036854775808", "diamond", 0)]
    [InlineData("update Money set level = 99999", "level", 5)]
    [InlineData("update Money set level = -3", "level", 1)]
    [InlineData("update Sys set login_count = 4294967297", "login_count", int.MaxValue)]
    public void A_number_past_the_games_range_is_read_into_it_once_and_saved(string damage, string column, int mended)
    {
        Player_lv_E_Array.SetDatas([
            .. Enumerable.Range(1, 4).Select(level => new Player_lv_E { key = level, value = 10 }),
        ]);
        // These calls make the Money and Sys rows, without which the update would change nothing.
        Wallet.AddGold(100);
        Sys_Util.inst.GetCode();
        DataService.Execute(damage);
        string table = damage.Split(' ')[1];
        Quit();

        Reboot();
        Reboot();

        var db = DataService.GetConnection();
        // Reading the column as a long shows the stored value itself, so a number mended only in
        // memory would be caught.
        Assert.Equal(mended, db.ExecuteScalar<long>($"select {column} from {table}"));
        Assert.Equal(mended, column == "login_count" ? Sys_Util.inst.GetOne().login_count : ReadWallet(column));
        Assert.Single(LogLines, line => line.Contains($"table {table}") && line.Contains(column));
    }

    /// <summary>
    /// Offset 0 hits the SQLite header; 3 * 4096 is the start of the fourth page at SQLite's
    /// default page size.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3 * 4096)]
    public void A_damaged_file_stops_the_boot_and_is_left_alone(int offset)
    {
        Quit();
        byte[] bytes = File.ReadAllBytes(SaveFile);
        bytes.AsSpan(offset, 64).Fill(0xEE);
        File.WriteAllBytes(SaveFile, bytes);

        AssertBootRefused();
    }

    /// <summary>
    /// A positive number keeps that many bytes from the start; a negative one cuts that many off
    /// the end.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(50)]
    [InlineData(4096)]
    [InlineData(-4096)]
    [InlineData(-10)]
    public void A_truncated_file_stops_the_boot_and_is_left_alone(int end)
    {
        Quit();
        File.WriteAllBytes(SaveFile, File.ReadAllBytes(SaveFile)[..new Index(Math.Abs(end), fromEnd: end < 0)]);

        AssertBootRefused();
    }

    [Fact]
    public void A_locked_file_stops_the_boot_and_loses_nothing()
    {
        Wallet.AddGold(100);
        Quit();

        using (var other = new SQLiteConnection(SaveFile))
        {
            other.Execute("begin exclusive");
            // The other connection holds the lock until its using block ends, so this boot fails
            // and the next one succeeds.
            Assert.Throws<FatalException>(Reboot);
        }
        Reboot();

        Assert.Equal(100, Wallet.GetGold());
    }

    [Fact]
    public void A_full_disk_stops_the_game_with_the_last_commit_intact()
    {
        Wallet.AddGold(100);
        Advance(0);
        // SQLite does not go below the present size, so a limit of 1 just stops the file from
        // growing, as a full disk would.
        DataService.GetConnection().ExecuteScalar<int>("pragma max_page_count = 1");
        bool afterCommitRan = false;

        Wallet.ReduceGold(30);
        DataService.AfterCommit(() => afterCommitRan = true);
        var failure = Assert.Throws<FatalException>(() =>
        {
            // Many pieces are added because the first ones may still fit into pages the file has.
            for (int i = 0; i < 1000; i++)
                BagEqu_Util.inst.add(1, 1, 1, 1, [], kong: 1);
        });
        Reboot();

        Assert.Contains("无法写入存档", failure.Message);
        Assert.Equal((100, 0, false), (Wallet.GetGold(), BagEqu_Util.inst.Count(), afterCommitRan));
    }

    /// <summary>
    /// Columns other than gold and diamond fall through to the level, so a test case for another
    /// Money column needs an arm of its own.
    /// </summary>
    private static int ReadWallet(string column) =>
        column switch
        {
            "gold" => Wallet.GetGold(),
            "diamond" => Wallet.GetDiamond(),
            _ => Wallet.GetLevel(),
        };

    private static void Quit()
    {
        DataService.Commit();
        DataService.Close();
    }

    /// <summary>
    /// The caller must have closed the save, so that the bytes read here are its final ones. A
    /// frame is run after the refused boot to show that it writes nothing either.
    /// </summary>
    private void AssertBootRefused()
    {
        byte[] before = File.ReadAllBytes(SaveFile);

        var failure = Assert.Throws<FatalException>(Reboot);
        Advance(0);

        Assert.Contains("无法读取存档", failure.Message);
        Assert.Contains(SaveFile, failure.Message);
        Assert.False(DataService.IsOpen);
        Assert.Equal(before, File.ReadAllBytes(SaveFile));
    }

    /// <summary>
    /// The using closes the copy on return, so that the next call can overwrite the same file.
    /// </summary>
    private int GoldInSnapshot()
    {
        File.WriteAllBytes(Folder["copy.db"], DataService.Snapshot());
        using var copy = new SQLiteConnection(Folder["copy.db"]);
        return copy.ExecuteScalar<int>("select gold from Money");
    }
}
