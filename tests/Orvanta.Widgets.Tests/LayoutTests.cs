/*
 * Checks how layout XML becomes live components: the errors for faulty files, reading packages
 * ahead, classes bound to components, controller pages and resizing. Tests write small layouts
 * into package t through the base class and build them with Show or Ui.Create. Layouts that a view
 * uses are written before Show, since building the view reads them.
 */
namespace Orvanta.Widgets.Tests;

public sealed class LayoutTests : StageTest
{
    [Theory]
    [InlineData("<Txet/>", "Txet")]
    [InlineData("<Text colour='#ffffff'/>", "colour")]
    [InlineData("<Text style='huge'/>", "huge")]
    [InlineData("<Box at='1 two'/>", "at=")]
    [InlineData("<Image src='Common_res/nothing'/>", "picture")]
    [InlineData("<Use component='t/Nothing'/>", "t/Nothing")]
    [InlineData("<Use component='t/View'/>", "itself")]
    [InlineData("<Controller name='c' pages='a b'/><Box shown='c=z'/>", "no page z")]
    [InlineData("<Transition name='t'><Tween target='ghost' alpha='0 1' time='1'/></Transition>", "ghost")]
    [InlineData("<Box name='a'/><Box name='a'/>", "already")]
    [InlineData("<Component hugs='ghost'/>", "ghost")]
    [InlineData("<Use component='t/Cell' icon='Common_res/lock'/>", "no child icon")]
    [InlineData("<Box name='a'/><Set target='a'><When/></Set>", "cannot hold")]
    [InlineData("<Box>", "Box")]
    public void A_mistake_is_fatal_and_names_its_file_and_line(string elements, string named)
    {
        string message = Assert.Throws<LayoutException>(() => Show(elements)).Message;
        Assert.StartsWith("UI/t/View.xml:2: ", message);
        Assert.Contains(named, message);
    }

    [Fact]
    public void A_package_read_ahead_serves_its_pictures_and_fails_only_where_it_is_used()
    {
        // The JSON is cut short on purpose. Preloading the package must not throw; the error has
        // to wait until Show builds something from it.
        WritePackageFile("pictures.json", "{ \"damaged\": ");
        Stage.Library.Preload("ui://Common_res/icon_compose");
        Stage.Library.Preload("ui://t/View");

        Assert.True(Stage.Library.HasPicture("ui://Common_res/icon_compose"));
        Assert.Contains("pictures.json", Assert.Throws<LayoutException>(() => Show("")).Message);
    }

    [Fact]
    public void A_bound_class_stands_for_each_component_that_it_is_bound_to_wherever_that_is_built()
    {
        Layout("Plain", """<Component size="10 10"/>""");
        Layout("Other", """<Component size="10 10"/>""");
        Layout("Inner", """<Component size="10 10"/>""");
        Stage.Library.BindClasses(typeof(LayoutTests).Assembly);

        // Covers components nested in a view, while the last assertion covers one created
        // directly. Twice carries two bindings and has to answer to both.
        var view = Show("""<Use name="a" component="t/Other"/><Use name="b" component="t/Inner"/>""");
        Assert.IsType<Twice>(view.Child("a"));
        Assert.IsType<Holder.Inner>(view.Child("b"));
        Assert.IsType<Twice>(Ui.Create("ui://t/Plain"));
    }

    [Fact]
    public void Pages_change_what_shows_and_give_the_usual_values_back()
    {
        var view = Show(
            """
            <Controller name="control" pages="idle busy"/>
            <Group at="10 10" shown="control=busy"><Box name="box" at="5 5" size="1 1"/></Group>
            <Text name="text" text="{n}个"><When page="control=busy" text="还剩{n}" at="7 7" touchable="false"/></Text>
            <Use name="tab" component="t/Cell" at="0 100" tab="control=busy"/>
            """
        );
        // The variable outlives page changes: the same n fills the usual text as well as the one
        // of the busy page.
        var text = view.Child<TextField>("text").SetVar("n", 3);
        Assert.False(view.Child("box").IsShown);

        Tap(10, 110);
        // The box reports 15, the group's 10 plus its own 5, and is found directly on the view: a
        // group shifts its members without becoming their parent in coordinates or lookup.
        Assert.Equal((true, 15f), (view.Child("box").IsShown, view.Child("box").X));
        Assert.Equal(("还剩3", 7f, false), (text.Text, text.X, text.Touchable));

        // Page 0 is idle. The values that When replaced must return, and the tab must lose its
        // selection although nobody tapped it.
        view.SetPage(0);
        Assert.Equal(("3个", 0f, true, false), (text.Text, text.X, text.Touchable, view.Child<Button>("tab").Selected));
    }

    [Fact]
    public void A_used_layout_follows_its_new_size_and_takes_changes_and_children()
    {
        Layout(
            "Card",
            """<Label size="100 100"><Text name="title"/><Box name="corner" at="90 0" size="10 10" anchor="right top"/></Label>"""
        );
        var card = Show(
                """<Use name="card" component="t/Card" size="200 150" text="甲"><Set target="title" style="big"/><Box name="extra"/></Use>"""
            )
            .Child<Label>("card");
        var title = card.Child<TextField>("title");
        // The title has no size of its own, so it fills the card, at the 200 x 150 given by Use
        // and not the 100 x 100 of the layout.
        Assert.Equal((new Vector2(200, 150), "甲", 20f), (title.Size, title.Text, title.FontSize));
        // The corner touched the right edge in the layout (90 + 10 = 100), and its anchor keeps it
        // there: 200 - 10 = 190.
        Assert.Equal((190f, 200f), (card.Child("corner").X, card.Child("extra").Width));
    }
}

[BoundTo("ui://t/Plain")]
[BoundTo("ui://t/Other")]
public sealed class Twice : Component;

public static class Holder
{
    /// <summary>
    /// Nested on purpose, to show that binding finds classes inside other classes too.
    /// </summary>
    [BoundTo("ui://t/Inner")]
    public sealed class Inner : Component;
}
