/*
 * Drives the stage with simulated presses and keys and checks who hears them: bubbling clicks,
 * modal windows, popups, failing handlers and the text input. Handlers write to a shared list, so
 * one comparison proves both which of them ran and in what order. Positions are stage units on the
 * 400 x 300 stage, and t/Cell is the 100 x 50 button that the base class writes.
 */
namespace Orvanta.Widgets.Tests;

public sealed class InputTests : StageTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_click_passes_decoration_and_bubbles_until_it_is_stopped()
    {
        var view = Show("""<Use name="cell" component="t/Cell" at="50 50"/><Text text="over it"/>""");
        view.Click.Set(() => heard.Add("view"));
        view.Child("cell").Click.Set(() => heard.Add("replaced"));
        // Set replaces the handler given before, so "replaced" must not be heard. The cell starts
        // at 50, which makes a tap at 60 local X 10.
        view.Child("cell").Click.Set(click => heard.Add($"cell {click.Sender.RootToLocal(click.Position).X}"));
        Tap(60, 60);
        view.Child("cell").Click.Add(click => click.Stop());
        Tap(70, 60);
        view.Child("cell").Touchable = false;
        Tap(70, 60);
        // The first tap bubbles from cell to view, the second is stopped at the cell, and the
        // third goes straight to the view because the cell is untouchable.
        Assert.Equal(["cell 10", "view", "cell 20", "view"], heard);
    }

    [Fact]
    public void A_modal_window_blocks_what_is_beneath_and_a_popup_closes_on_a_press_elsewhere_that_goes_no_further()
    {
        Show("""<Use name="cell" component="t/Cell"/>""").Child("cell").Click.Set(() => heard.Add("cell"));
        var window = Ui.Root.ShowModal(Ui.Create<Component>("ui://t/Cell"));
        Tap(10, 10);
        Assert.Empty(heard);
        window.Hide();

        var popup = Ui.Create("ui://t/Cell");
        // Leaves the pointer in the far corner, where a popup of 100 x 50 fits only if it is moved
        // back inside the stage.
        Tap(399, 299);
        Ui.Root.ShowPopup(popup);
        Assert.True(popup.X + popup.Width <= 400 && popup.Y + popup.Height <= 300);
        Tap(popup.Center.X, popup.Center.Y);
        Assert.False(popup.IsDisposed);
        Tap(10, 10);
        Assert.True(popup.IsDisposed);
        Assert.Empty(heard);
        Tap(10, 10);
        Assert.Equal(["cell"], heard);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(230)]
    public void A_popup_stands_clear_of_the_control_that_was_pressed(float cellY)
    {
        var cell = Show($"""<Use name="cell" component="t/Cell" at="150 {cellY}"/>""").Child("cell");
        cell.Click.Set(() => Ui.Root.ShowPopup(Ui.Create("ui://t/Cell")));
        // With the cell at 230 only 20 units remain beneath it, too few for a popup 50 high, so
        // that one has to stand above.
        Tap(200, cellY + 25);

        var popup = Ui.Root.Children[^1];
        Assert.True(popup.Y >= cell.Y + cell.Height || popup.Y + popup.Height <= cell.Y, $"{popup.Y}");
    }

    [Fact]
    public void Content_that_disposes_itself_takes_its_shade_with_it()
    {
        Ui.Root.ShowModal(Ui.Create<Component>("ui://t/Cell")).Content.Dispose();
        Assert.Empty(Ui.Root.Children);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_next_click_works()
    {
        var cell = Show("""<Use name="cell" component="t/Cell" mode="check"/>""").Child<Button>("cell");
        cell.Click.Set(() => throw new InvalidOperationException("oops"));
        Tap(10, 10);
        Assert.Contains("oops", Assert.Single(Errors));
        // The expected message must be removed, as the base class fails a test that ends with
        // anything in Errors.
        Errors.Clear();
        cell.Click.Clear();
        Tap(10, 10);
        Assert.False(cell.Selected);
    }

    [Fact]
    public void An_input_edits_whole_characters_at_its_caret_and_never_reads_markup()
    {
        var input = Show(
                """<Input name="in" size="300 40" maxLength="10"><Text name="prompt"/><Text name="title"/><Box name="caret" size="2 20"/></Input>"""
            )
            .Child<TextInput>("in");
        Tap(200, 20);
        Assert.Same(input, Stage.Keyboard.Focused);
        input.Type("炉😀火");
        input.Press(EditKey.Left);
        // The emoji takes two UTF-16 units, and one Backspace has to remove both.
        input.Press(EditKey.Backspace);
        input.Compose("zhi");
        Assert.Equal(("炉火", "炉zhi火"), (input.Text, input.Child("title").Text));
        App.Clipboard.Text = "<br>\n1234567";
        input.Press(EditKey.Paste);
        // The limit of 10 counts the pasted markup as plain characters: 1 + 4 for <br> + 4 digits
        // + 1. The line break is dropped, 567 no longer fits, and the composition is gone.
        Assert.Equal("炉<br>1234火", input.Child<TextField>("title").ShownText);
        Tap(input.Child("caret").X + 1, 5);
        Assert.Same(input, Stage.Keyboard.Focused);
        Tap(200, 200);
        Assert.Null(Stage.Keyboard.Focused);
    }
}
