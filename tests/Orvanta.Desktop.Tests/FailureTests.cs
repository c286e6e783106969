/*
 * Starts the real program on a damaged save, on read-only files and on broken content, and checks
 * its console lines and exit code. Each test first prepares the temporary folder, then
 * RunToFailure runs the game on the virtual display, clicks until a line appears and returns the
 * lines once the game has exited. The save tests also compare the file with what it held before.
 */
using System.Runtime.Versioning;

namespace Orvanta.Desktop.Tests;

/// <summary>Whatever stops the real program gets one message and a failing exit code, and costs the player no save.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class FailureTests : IDisposable
{
    /// <summary>
    /// A folder needs the execute bit to be entered, so the game can still reach the files in a
    /// locked folder, but not add or remove any.
    /// </summary>
    private const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    private readonly VirtualDisplay display = new();
    private readonly TempFolder folder = new();

    private string Save => Path.Combine(folder["data"], DataService.FileName);

    public void Dispose()
    {
        display.Dispose();
        // Entries can't be deleted from a folder without its write bit, so it comes back before
        // the clean-up.
        File.SetUnixFileMode(folder["data"], ReadOnly | UnixFileMode.UserWrite);
        folder.Dispose();
    }

    [Fact]
    public void A_damaged_save_is_left_as_it_was()
    {
        folder.Write("data/kaz.db", "not a save at all, but somebody's file");

        Assert.StartsWith("无法读取存档", RunToFailure()[0]);
        Assert.Equal("not a save at all, but somebody's file", File.ReadAllText(Save));
    }

    [Theory]
    [InlineData("*", "无法写入存档目录")]
    [InlineData(DataService.FileName, "无法写入存档：")]
    public void A_read_only_folder_or_save_is_left_as_it_was(string lockedFiles, string message)
    {
        using (var earlier = SavedGame.Open(folder["data"]))
            earlier.Boot(SampleSave.New);
        byte[] before = File.ReadAllBytes(Save);
        // Both cases lock the folder itself. "*" also locks each file in it, the other pattern
        // only the save.
        foreach (string path in Directory.GetFiles(folder["data"], lockedFiles).Append(folder["data"]))
            File.SetUnixFileMode(path, ReadOnly);

        Assert.StartsWith(message, RunToFailure()[0]);
        Assert.Equal(before, File.ReadAllBytes(Save));
    }

    [Theory]
    [InlineData("Data/hero_E.json", null, "hero_E：文件不存在")]
    [InlineData("Data/help_E.json", """{"datas":[{"key":""", "help_E：第 1 行格式有误")]
    [InlineData("UI/A_main/0_main.xml", null, "UI/A_main/0_main.xml: there is no such layout")]
    [InlineData("UI/B_01_bag/0_bag.xml", "<Component", "UI/B_01_bag/0_bag.xml:1")]
    [InlineData("UI/theme.xml", null, "UI/theme.xml")]
    public void A_missing_or_malformed_table_or_layout_is_named_in_one_line(string file, string? text, string message)
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (string original in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string link = Path.Combine(folder["content"], Path.GetRelativePath(shipped, original));
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, original);
        }
        // The link has to go before the new text is written, or the write would follow it into the
        // shipped file. A null text leaves the file missing.
        File.Delete(folder["content/" + file]);
        if (text != null)
            folder.Write("content/" + file, text);

        Assert.Contains(message, Assert.Single(RunToFailure("--content", folder["content"])));
    }

    private string[] RunToFailure(params string[] arguments)
    {
        using var game = GameProcess.Unprivileged(display.Name, ["--data-dir", folder["data"], .. arguments]);
        game.WaitUntil(
            "the message",
            () =>
            {
                // The notice in the window waits for a click.
                display.Click(new SKPointI(5, 5));
                return game.Lines.Count > 0;
            }
        );
        // WaitForExit also drains the output, so the lines copied next are complete.
        Assert.Equal(CommandLine.Failed, game.WaitForExit());
        return [.. game.Lines];
    }
}
