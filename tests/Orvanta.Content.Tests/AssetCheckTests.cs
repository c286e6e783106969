/*
 * Runs AssetCheck over tables, layouts and source code and compares the faults it returns. One
 * test feeds it the shipped content and wants none; the other writes a small broken set to a
 * temporary folder and wants its faults in a fixed order.
 */
namespace Orvanta.Content.Tests;

public class AssetCheckTests
{
    [Fact]
    public void Every_shipped_layout_builds_and_everything_that_is_named_exists()
    {
        var faults = AssetCheck.Run(Shipped.Tables, Shipped.Content, Shipped.Code);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void What_is_missing_or_does_not_build_is_named_with_its_place()
    {
        using var folder = new TempFolder();
        folder.Write("content/UI/theme.xml", "<Theme/>");
        folder.Write("content/UI/Shop/bare.xml", """<Component size="9 9"><Image src="Shop/sign"/></Component>""");
        folder.Write("content/UI/Shop/good.xml", """<Component size="9 9"/>""");
        folder.Write("content/UI/Shop/torn.xml", "<Component");
        // The first line names a layout that exists and two addresses finished at run time, and no
        // fault is expected for them. The second line holds both missing names.
        folder.Write(
            "code/Shop.cs",
            """
            Show("ui://Shop/good", "ui://Shop/tier_" + tier, $"ui://Shop/tier_{tier}");
            Show("ui://Shop/gone", ArtUrl.Of("coin"));
            """
        );
        var tables = new TableSet();
        tables.Add([new Effect_E { key = 1, name = "fx_none" }]);
        tables.Add([
            new Hero_E
            {
                key = 2,
                big_icon = "nobody",
                sound = "hush",
            },
        ]);

        string[] expected =
        [
            "effect_E, row 1, name: there is no ui://Res_list/fx_none",
            "hero_E, row 2, big_icon: there is no ui://Res_list/nobody",
            "hero_E, row 2, sound: there is no music/music_hero/hush",
            "UI/Shop/bare.xml:1: .*no such picture",
            "UI/Shop/torn.xml:1",
            "Shop.cs:2: there is no ui://Shop/gone",
            "Shop.cs:2: there is no ui://Res_list/coin",
        ];
        var faults = AssetCheck.Run(tables, folder["content"], folder["code"]);

        // The expected strings are regular expressions, matched in order. Zip stops at the shorter
        // list, so the count below catches a missing or extra fault.
        Assert.All(expected.Zip(faults), pair => Assert.Matches(pair.First, pair.Second));
        Assert.Equal(expected.Length, faults.Count);
    }
}
