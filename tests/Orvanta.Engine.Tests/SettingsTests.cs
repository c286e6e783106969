/*
 * Feeds a SettingsReader from its three sources, a JSON file, prefixed environment variables and
 * command-line arguments, and checks which one wins, which values are refused and how the help is
 * laid out. The static options serve as both the reader's list and the keys for Get. Environment
 * variables belong to the whole process, not to one test.
 */
namespace Orvanta.Engine.Tests;

public sealed class SettingsTests : IDisposable
{
    private static readonly Option<string> Name = Option.Text("player-name", "");
    private static readonly Option<int> Lives = Option.Number("lives", "", 3);
    private static readonly Option<Uri?> Server = Option.Address("server", "");
    private static readonly Option<bool> Loud = Option.Switch("loud", "");
    private static readonly Option<string> Home = Option.Folder("home", "", "/srv/home");

    private readonly TempFolder folder = new();

    /// <summary>
    /// Builds a new reader at each use, so a file written beforehand is there when Read is called.
    /// </summary>
    private SettingsReader Reader =>
        new([Name, Lives, Server, Loud, Home]) { File = folder["settings.json"], VariablePrefix = "SETTINGS_TEST_" };

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each source sets something the stronger ones leave alone: the server comes from the file,
    /// the name from the variable, lives from the arguments. The -9 must be taken as a value
    /// although it starts with a dash, and player-name is looked up as PLAYER_NAME.
    /// </summary>
    [Fact]
    public void The_command_line_wins_over_the_environment_and_that_over_the_file()
    {
        folder.Write("settings.json", """{ "player-name": "file", "lives": 1, "server": "http://localhost/a" }""");
        Environment.SetEnvironmentVariable("SETTINGS_TEST_PLAYER_NAME", "variable");
        Environment.SetEnvironmentVariable("SETTINGS_TEST_LIVES", "2");
        var settings = Reader.Read(["--loud", "--lives", "-9"]);
        Assert.Equal(
            ("variable", -9, "/a", true),
            (settings.Get(Name), settings.Get(Lives), settings.Get(Server)?.AbsolutePath, settings.Get(Loud))
        );
    }

    /// <summary>
    /// An empty variable counts as absent, so the defaults /srv/home and 3 show through, and an
    /// argument still wins.
    /// </summary>
    [Theory]
    [InlineData("", "/srv/home")]
    [InlineData("--home /tmp/given", "/tmp/given")]
    public void An_empty_variable_is_no_setting(string arguments, string home)
    {
        Environment.SetEnvironmentVariable("SETTINGS_TEST_HOME", "");
        Environment.SetEnvironmentVariable("SETTINGS_TEST_LIVES", "");
        try
        {
            // Splitting an empty string would yield one empty argument instead of none.
            var settings = Reader.Read(arguments == "" ? [] : arguments.Split(' '));
            Assert.Equal((home, 3), (settings.Get(Home), settings.Get(Lives)));
        }
        finally
        {
            Environment.SetEnvironmentVariable("SETTINGS_TEST_HOME", null);
            Environment.SetEnvironmentVariable("SETTINGS_TEST_LIVES", null);
        }
    }

    /// <summary>
    /// The message must name the culprit: the option, the unknown key or the file. The file:
    /// address parses as a URI and is refused all the same.
    /// </summary>
    [Theory]
    [InlineData("{}", "--colour red", "--colour")]
    [InlineData("{}", "--lives many", "--lives")]
    [InlineData("{}", "--lives", "needs a value")]
    [InlineData("{}", "--server file:///etc", "--server")]
    [InlineData("{}", "stray", "not an option")]
    [InlineData("{ \"lifes\": 1 }", "--loud", "lifes")]
    [InlineData("{ \"lives\": ", "--loud", "settings.json")]
    [InlineData("[1]", "--loud", "settings.json")]
    public void A_bad_setting_is_refused_in_one_line(string file, string arguments, string named)
    {
        folder.Write("settings.json", file);
        string message = Assert.Throws<FatalException>(() => Reader.Read(arguments.Split(' '))).Message;
        Assert.Contains(named, message);
        Assert.DoesNotContain('\n', message);
    }

    /// <summary>
    /// The short option comes first, so its explanation lines up only if the column is measured
    /// over the whole list.
    /// </summary>
    [Fact]
    public void The_help_keeps_every_explanation_clear_of_the_longest_option()
    {
        var shortest = Option.Switch("loud", "comes first");
        var longest = Option.Text("an-option-with-a-rather-long-name", "comes last");
        string[] lines = new SettingsReader([shortest, longest]).Help.Split('\n');
        Assert.Equal(
            lines[0].IndexOf("comes", StringComparison.Ordinal),
            lines[1].IndexOf("comes", StringComparison.Ordinal)
        );
    }
}
