/*
 * Checks line breaking, shrinking and variables of text fields, using characters as wide as the
 * font size, so that expected results can be counted by hand.
 */
namespace Orvanta.Widgets.Tests;

public sealed class TextTests : StageTest
{
    [Theory]
    [InlineData("一二三四五六七八", 2)]
    [InlineData("一二三四。六七八", 3)]
    [InlineData("一二三（五六七八", 3)]
    [InlineData("一二三1234七八", 3)]
    [InlineData("一<br>二", 2)]
    public void Lines_break_as_Chinese_is_set(string text, int lines)
    {
        var view = Show(
            """<Label name="card" size="100 10" hugs="title"><Text name="title" size="80 0" style="big" leading="1" wrap="true" rich="true" grow="height"/></Label>"""
        );
        view.Child("card").Text = text;
        // Four characters of 20 fill a line. In the second case the full stop may not start a
        // line, so 四 moves down with it and three lines result: 10 + 60 = 70.
        Assert.Equal(10 + 20 * lines, view.Child("card").Height);
    }

    [Fact]
    public void A_text_shrinks_to_its_box()
    {
        var field = Show("""<Text name="text" size="80 30" style="big" text="一二三四五"/>""").Child<TextField>("text");
        // Five characters share a width of 80, which gives 16 each.
        Assert.Equal(16, field.ShownFontSize);
    }

    [Fact]
    public void A_variable_is_never_read_as_markup()
    {
        var field = Show("""<Text name="text" rich="true" text="&lt;font color='#ff0000'>{who}&lt;/font>来了"/>""")
            .Child<TextField>("text");
        Assert.Equal("a<br>&lt;来了", field.SetVar("who", "a<br>&lt;").ShownText);
    }
}
