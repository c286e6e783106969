/*
 * Checks ListView in its plain and virtual forms: placing, selection, dragging, paging, gliding
 * and disposal during a click. ShowList builds a list of 200 x 100 filled with cells of 100 x 50,
 * so two rows are in view, and two columns where the flow has them. Clicks are recorded by index
 * in a shared list, and Wait runs the frames that a glide needs to settle.
 */
namespace Orvanta.Widgets.Tests;

public sealed class ListTests : StageTest
{
    private readonly List<int> clicked = [];

    [Theory]
    [InlineData("column", 0, 250)]
    [InlineData("row", 500, 0)]
    [InlineData("grid", 100, 100)]
    [InlineData("pages", 300, 0)]
    public void Each_flow_places_real_and_virtual_items_alike(string flow, float x, float y)
    {
        var list = ShowList($"flow='{flow}'", 9, isVirtual: false);
        // Item 5 lies at 5 x 50 in a column and 5 x 100 in a row. A grid of two columns puts it in
        // the third row, second column. A page holds four cells, so it is second on the page that
        // starts at 200.
        Assert.Equal(new Vector2(x, y), list.ItemAt(5)!.Position);
        list.SetVirtual();
        list.ItemCount = 9;
        list.ScrollToItem(5);
        Assert.Equal((new Vector2(x, y), "5"), (list.ItemAt(5)!.Position, list.ItemAt(5)!.Text));
    }

    [Fact]
    public void A_virtual_selection_belongs_to_the_index_and_not_to_the_reused_item()
    {
        var list = ShowList("select='multiple'", 1000);
        Tap(10, 10);
        Stage.Pointer.Wheel(new Vector2(10, 10), 10);
        // Two cells fill the height, and a third appears when the scroll position cuts through a
        // row.
        Assert.InRange(list.Children.Count, 2, 3);
        Assert.DoesNotContain(list.Children, item => item.As<Button>().Selected);
        Tap(10, 10);
        list.ScrollToItem(0);
        Assert.Equal(1, list.ItemAt(0)!.As<Button>().GetPage("button"));
        // Item 0 kept its selection while its button served other rows. The second tap added 18,
        // the row that the wheel had brought under the pointer.
        Assert.Equal([0, 18], list.Selection);
        Assert.Equal([0, 18], clicked);

        list.ItemAt(0)!.As<Button>().Selected = false;
        // Index 18 no longer exists among ten items, so shrinking the list must drop it from the
        // selection.
        list.ItemCount = 10;
        Assert.Empty(list.Selection);
    }

    [Fact]
    public void A_drag_scrolls_and_is_no_tap_and_the_bar_drags_the_other_way()
    {
        var list = ShowList("", 20);
        Drag(new Vector2(10, 90), new Vector2(10, 60));
        Assert.Equal(30, list.Scroller.Position);
        // At x = 198 the press meets the scroll bar, where moving down scrolls forward, whereas
        // dragging the content up does so.
        Drag(new Vector2(198, 10), new Vector2(198, 99));
        Assert.Equal(list.Scroller.Range, list.Scroller.Position);
        Assert.Empty(clicked);
    }

    [Fact]
    public void A_paged_list_comes_to_rest_on_a_page()
    {
        var list = ShowList("flow='pages'", 12);
        Drag(new Vector2(190, 10), new Vector2(60, 10));
        Wait(3);
        // Twelve cells make three pages of 200. The drag covers 130, past the middle of the first,
        // so the list settles on the second.
        Assert.Equal(200, list.Scroller.Position);
    }

    [Fact]
    public void A_click_from_code_selects_and_reports_like_a_real_one()
    {
        var list = ShowList("select='single'", 2, isVirtual: false);
        Tap(10, 10);
        list.Children[1].SendClick();
        Assert.Equal([0, 1], clicked);
        Assert.Equal([false, true], list.Children.Select(item => item.As<Button>().Selected));
    }

    [Theory]
    [InlineData("column")]
    [InlineData("pages")]
    public void A_position_set_from_code_ends_a_glide(string flow)
    {
        var list = ShowList($"flow='{flow}'", 40);
        list.Scroller.GlideTo(600);
        // Shorter than a frame, so exactly one frame runs and the glide is under way when the
        // position is set.
        Wait(0.1);
        list.Scroller.Position = 0;
        Wait(1);
        Assert.Equal(0, list.Scroller.Position);
    }

    [Fact]
    public void A_drag_whose_release_was_lost_ends_at_the_next_press()
    {
        var list = ShowList("flow='pages'", 12);
        Stage.Pointer.Press(new Vector2(190, 10));
        Stage.Pointer.Move(new Vector2(60, 10));
        // Lies outside the list, and its press alone has to finish the drag that never got a
        // release.
        Tap(300, 200);
        Wait(3);
        Assert.Equal(200, list.Scroller.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_handler_can_still_refill_a_list_that_it_has_disposed(bool isVirtual)
    {
        var list = ShowList("", 2, isVirtual);
        list.ItemCount = 1;
        list.ItemClick.Set(() =>
        {
            list.Parent!.Dispose();
            list.Clear();
            list.ItemCount = 2;
        });
        Tap(10, 10);
        // Items added after the disposal must be disposed as well, or they would outlive their
        // list.
        Assert.Equal([true, true], list.Children.Select(item => item.IsDisposed));
    }

    private ListView ShowList(string attributes, int count, bool isVirtual = true)
    {
        var list = Show($"<List name='list' item='t/Cell' size='200 100' {attributes}/>").Child<ListView>("list");
        if (isVirtual)
            list.SetVirtual();
        list.ItemRenderer = (index, item) => item.Text = $"{index}";
        list.ItemClick.Set(click => clicked.Add(click.Index));
        // The count is set last, when the mode and the renderer that fill the items are in place.
        list.ItemCount = count;
        return list;
    }
}
