/*
 * Has SvgLibrary expand the scatter and place shorthand of small SVG scenes, and reads the use
 * elements that come out. Props wraps a scene together with an empty "tree" group and completes
 * it, and Position takes a prop's coordinates from its transform.
 */
using System.Globalization;
using System.Xml.Linq;
using Orvanta.Art;

namespace Orvanta.Content.Tests;

public class ShorthandTests
{
    private const string Wood = """
        <path id="land" d="M0 0H60V100H0Z"/>
        <path id="road" d="M0 50H100" stroke-width="20"/>
        <scatter of="tree" area="0 0 100 100" count="30" within="land" avoid="road"/>
        """;

    [Fact]
    public void A_scatter_keeps_to_its_land_and_off_the_road_and_draws_back_to_front()
    {
        var spots = Props(Wood).Select(Position).ToList();

        Assert.Equal(30, spots.Count);
        // The land is 60 wide. The road runs along y 50 with a width of 20, so its edges lie 10
        // from that line.
        Assert.All(spots, spot => Assert.True(spot.X <= 60 && Math.Abs(spot.Y - 50) >= 10, $"{spot}"));
        Assert.Equal(spots.OrderBy(spot => spot.Y), spots);
    }

    [Fact]
    public void A_scatter_falls_the_same_way_in_every_picture_so_that_the_map_strips_join()
    {
        // The extra scatter comes first and yields five props, so skipping five leaves those of
        // Wood.
        var afterAnother = Props("""<scatter of="tree" count="5"/>""" + Wood).Skip(5);

        Assert.Equal(Props(Wood).Select(Position), afterAnother.Select(Position));
    }

    [Fact]
    public void A_mirrored_prop_stays_upright_and_keeps_the_weight_of_its_outline()
    {
        var prop = Assert.Single(Props("""<g stroke-width="2"><place of="tree" at="10 20 -.5"/></g>"""));

        Assert.EndsWith("scale(-0.5 0.5)", (string?)prop.Attribute("transform"));
        // Scaling by half also halves the line, so 2 / 0.5 = 4 keeps it 2 wide as drawn.
        Assert.Equal(4, (float?)prop.Attribute("stroke-width"));
    }

    private static IEnumerable<XElement> Props(string scene)
    {
        var document = XElement.Parse($"""<svg xmlns="{SvgLibrary.Svg}"><g id="tree"/>{scene}</svg>""");
        return XElement.Parse(new SvgLibrary([]).Complete(document, "scene")).Descendants(SvgLibrary.Svg + "use");
    }

    private static (float X, float Y) Position(XElement prop)
    {
        // A transform that opens with "translate(10 20)" splits into "translate", "10" and "20".
        var words = prop.Attribute("transform")!.Value.Split('(', ' ', ')');
        return (
            float.Parse(words[1], CultureInfo.InvariantCulture),
            float.Parse(words[2], CultureInfo.InvariantCulture)
        );
    }
}
