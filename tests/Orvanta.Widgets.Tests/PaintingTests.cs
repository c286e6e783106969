/*
 * Checks the renderer by comparing whole surfaces byte for byte: partial painting against full
 * painting, copied pictures against resampled ones, and several threads against one. PaintAll
 * resets the renderer and so forces a full picture, while a bare Paint handles only what changed
 * since the last painting. Both share the renderer of the one stage, so the order in which a test
 * paints its surfaces matters. The manual clock moves only in Wait, so two paintings without a
 * Wait between them show the same moment.
 */
namespace Orvanta.Widgets.Tests;

public sealed class PaintingTests : StageTest
{
    private const string Scene = """
        <Panel src="Common_res/panel"/>
        <Label name="card" at="20 20" size="120 80">
          <Loader name="icon" src="Common_res/star_on" size="60 60"/>
          <Text name="title" text="铁匠" outline="#000000" at="40 40" size="80 30"/>
        </Label>
        <ProgressBar name="bar" at="20 200" size="150 16"><Image name="bar" src="Common_res/bar_gold" size="150 16"/></ProgressBar>
        <List name="list" item="t/Cell" at="200 20" size="150 200"/>
        """;

    /// <summary>
    /// Neither side is a whole multiple of the 400 x 300 stage, so edges fall between pixels, where
    /// partial painting is most likely to differ.
    /// </summary>
    private static readonly SKSizeI Pixels = new(577, 480);

    /// <summary>Large enough to be painted in many bands.</summary>
    private static readonly SKSizeI Large = new(1601, 1203);

    [Fact]
    public void Painting_only_the_changes_gives_the_same_pixels_as_painting_everything()
    {
        var view = Show(Scene);
        var (card, list) = (view.Child<Label>("card"), view.Child<ListView>("list"));
        list.SetVirtual();
        list.Show(Enumerable.Range(0, 50).ToList(), (Button cell, int row) => cell.Text = $"第{row}行");
        // The steps build on one another and their order counts: the text is changed while the
        // card is hidden, the list shrinks while scrolled far down, and the card moves into the
        // list before it is disposed.
        Action[] changes =
        [
            () => card.Position += new Vector2(33.3f, 7.5f),
            () => card.Text = "一",
            () => card.Icon = "ui://Common_res/lock",
            () => card.Grayed = true,
            () => card.Visible = false,
            () => card.Text = "藏着时改的字",
            () => card.Visible = true,
            () => card.Alpha = 0.5f,
            () => view.Child<ProgressBar>("bar").Value = 250,
            () => view.Child<ProgressBar>("bar").Value = 30,
            () => list.Scroller.Position = 333,
            () => list.ItemCount = 2,
            () => Stage.Pointer.Press(new Vector2(210, 30)),
            () => list.Add(card),
            card.Dispose,
        ];

        using var kept = NewSurface();
        PaintAll(kept);
        foreach (var (step, change) in changes.Index())
        {
            change();
            // This has to come before the fresh painting, which would use up the change and leave
            // nothing to paint here. The full painting then leaves the renderer at the same scene
            // that the kept surface shows.
            Stage.Renderer.Paint(kept);
            using var fresh = NewSurface();
            PaintAll(fresh);
            Assert.True(
                kept.PeekPixels().GetPixelSpan().SequenceEqual(fresh.PeekPixels().GetPixelSpan()),
                $"after change {step}"
            );
        }
    }

    [Fact]
    public void A_turned_picture_copied_while_it_rests_gives_the_pixels_of_resampling_it()
    {
        var view = Show(
            """
            <Box name="under" at="10 10" size="200 150" color="#40a090c0"/>
            <Image name="turned" src="Common_res/star_on" at="40 30" size="90 90" rotation="24"/>
            """
        );
        var (under, turned) = (view.Child<Box>("under"), view.Child<Image>("turned"));
        // None of these moves or turns the picture itself. They alter what lies beneath it or how
        // it is laid, which is when an earlier resampling can be used again.
        Action[] changes =
        [
            () => under.Color = new SKColor(0xf0, 0x30, 0x20, 0x90),
            () => under.Position += new Vector2(13, 4),
            () => turned.Alpha = 0.6f,
            () => under.Color = SKColors.White,
            () => turned.Flashing = true,
            () => under.Color = new SKColor(0x20, 0x30, 0xf0, 0x50),
        ];

        using var kept = NewSurface();
        PaintAll(kept);
        foreach (var (step, change) in changes.Index())
        {
            change();
            Stage.Renderer.Paint(kept);
            // The kept surface is painted before Resampled runs, as that call makes the renderer
            // give up the resting picture.
            Assert.True(kept.PeekPixels().GetPixelSpan().SequenceEqual(Resampled()), $"after change {step}");
        }

        // Turned away for a frame, it is resampled afresh when turned back.
        byte[] Resampled()
        {
            turned.Rotation++;
            // This surface is thrown away; painting it only makes the renderer see the picture at
            // another angle.
            using (var away = NewSurface())
                PaintAll(away);
            turned.Rotation--;
            using var fresh = NewSurface();
            PaintAll(fresh);
            return fresh.PeekPixels().GetPixelSpan().ToArray();
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    public void Bands_painted_side_by_side_give_the_same_pixels_as_one_thread(int threads)
    {
        // A short list has a long scroll thumb, which the bands may cut across.
        var view = Show(Scene + """<List name="short" item="t/Cell" at="240 60" size="150 230"/>""");
        var list = view.Child<ListView>("list");
        list.SetVirtual();
        list.Show(Enumerable.Range(0, 50).ToList(), (Button cell, int row) => cell.Text = $"第{row}行");
        list.Scroller.Position = 77;
        view.Child<ListView>("short")
            .Show(Enumerable.Range(0, 6).ToList(), (Button cell, int row) => cell.Text = $"{row}");
        // Six cells of 50 in a height of 230 leave a range of 70, so 21.3 is a valid position, and
        // the fraction puts the cells between whole pixels.
        view.Child<ListView>("short").Scroller.Position = 21.3f;
        var card = view.Child<Label>("card");
        (card.Rotation, card.Alpha) = (13, 0.8f);
        view.Add(
            new Box
            {
                Position = new(30, 120),
                Size = new(330, 61),
                Radius = 17,
                Color = new(0x40, 0xa0, 0x90, 0xc0),
            }
        );

        // One thread gives the reference. Each call paints from a reset onto a new surface, so the
        // second cannot profit from the first.
        Assert.Equal(PaintedWith(1), PaintedWith(threads));

        byte[] PaintedWith(int count)
        {
            Stage.Renderer.Threads = count;
            using var surface = NewSurface(Large);
            PaintAll(surface, Large);
            return surface.PeekPixels().GetPixelSpan().ToArray();
        }
    }

    [Fact]
    public void Bands_shown_as_soon_as_they_are_done_show_every_painted_pixel_once()
    {
        Show(Scene);
        Stage.Renderer.Threads = 7;
        Stage.Renderer.Reset(Large);
        using var surface = NewSurface(Large);
        var times = new byte[Large.Width * Large.Height];
        Stage.Renderer.Paint(
            surface,
            parts =>
            {
                // Right and Bottom are exclusive. A gap between the reported parts would leave a 0
                // and an overlap a 2, and either fails the check below.
                foreach (var part in parts)
                    for (int y = part.Top; y < part.Bottom; y++)
                    for (int x = part.Left; x < part.Right; x++)
                        times[y * Large.Width + x]++;
            }
        );
        Assert.All(times, shown => Assert.Equal(1, shown));
    }

    [Fact]
    public void A_still_frame_paints_nothing_and_a_small_change_little()
    {
        var view = Show(Scene);
        using var surface = NewSurface();
        PaintAll(surface);
        view.Child("card").Text = "铁匠";
        // Setting the text that is already there counts as no change, so no painted area comes
        // back.
        Assert.Empty(Stage.Renderer.Paint(surface));
        view.Child("card").Text = "学徒";
        // The upper bound is below the 80 units of the title's box, so repainting the whole box
        // instead of just the characters would fail.
        Assert.InRange(Assert.Single(Stage.Renderer.Paint(surface)).Width, 40, 70);
    }

    [Fact]
    public void A_button_is_lit_only_while_it_lies_under_the_pointer_even_if_that_stands_still()
    {
        var view = Show("""<Button name="button" size="60 60"><Image src="Common_res/lock"/></Button>""");
        byte[] plain = Picture();
        Stage.Pointer.Move(new Vector2(20, 20));
        byte[] lit = Picture();
        Assert.NotEqual(plain, lit);

        // The pointer stays where it is while the view is covered and uncovered, so the light has
        // to follow from a new look at what lies beneath it in each frame.
        var cover = view.Add(new Box { Size = view.Size });
        Assert.Equal(plain, Picture());
        cover.Dispose();
        Assert.Equal(lit, Picture());
        Stage.Pointer.Leave();
        Assert.Equal(plain, Picture());

        byte[] Picture()
        {
            // Runs one frame, in which the button can take its new state before it is painted.
            Wait(0.1);
            using var surface = NewSurface();
            PaintAll(surface);
            return surface.PeekPixels().GetPixelSpan().ToArray();
        }
    }

    private static SKSurface NewSurface() => NewSurface(Pixels);

    private static SKSurface NewSurface(SKSizeI size) =>
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));

    private void PaintAll(SKSurface surface) => PaintAll(surface, Pixels);

    private void PaintAll(SKSurface surface, SKSizeI size)
    {
        // Without the reset, Paint would skip what it takes as already shown, though a new surface
        // is still empty.
        Stage.Renderer.Reset(size);
        Stage.Renderer.Paint(surface);
    }
}
