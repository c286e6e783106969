/*
 * Opens chests at the altar with keys and follows each result from the grant to the popup that
 * reveals it. Enter gives the keys, goes from the main screen to the altar and chooses the
 * matching chest. The results belong to the player as soon as the button is tapped, while the
 * reveal starts about a second later and goes through them one by one. That gap is why the tests
 * count possessions separately from what is shown.
 */
namespace Orvanta.Game.Tests;

public sealed class AltarTests : GameTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one starts from a fresh boot.
    /// </summary>
    public AltarTests() => Boot();

    /// <summary>The popup that reveals a result.</summary>
    private static Component? Reveal => Ui.Root.Children.OfType<XX_Component>().SingleOrDefault();

    /// <summary>
    /// Counts results of whichever kind. Runes are stacked, so their amounts are added up; the
    /// other kinds count one per entry.
    /// </summary>
    private static int Possessions =>
        BagHero_Util.inst.Count()
        + BagEqu_Util.inst.Count()
        + BagDrawing_Util.inst.Count()
        + BagRune_Util.inst.datas.Sum(stack => stack.num);

    [Fact]
    public void A_double_tap_opens_one_chest_whose_hero_is_granted_at_once_and_revealed_a_second_later()
    {
        Enter(GoodsId.IronKey, 2);
        var button = Get("/Button");
        Tap("/Button");
        // The second tap is sent to the button's centre right after the first, and must not spend
        // the other key.
        Game.Click(button.LocalToRoot(button.Size / 2));

        Assert.Equal("x1", TextOf("/ListView_box/0/text"));
        Assert.Equal(2, BagHero_Util.inst.Count());
        // Brackets the delay: nothing after 0.8 seconds, the hero after 1.2.
        Wait(0.8);
        Assert.Null(Reveal);
        Wait(0.4);
        Assert.Equal("麦田民兵", TextOf("Component_hero_msg/Rtext_name"));
        // The button to skip is hidden because no further result waits behind this one.
        Assert.False(Get("Component_hero_msg/Rtext_past").IsShown);

        Tap("Component_hero_msg/Button");
        Assert.Null(Reveal);
        Assert.True(button.IsShown);
    }

    /// <summary>
    /// With 2 to 10 keys the batch equals the keys held. With 0 or 1 the button reads 10 and is
    /// greyed, so it never repeats the single button's count.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(1, 10, true)]
    [InlineData(2, 2, false)]
    public void The_batch_button_never_shows_the_single_count_or_none(int keys, int batch, bool greyed)
    {
        Enter(GoodsId.IronKey, keys);
        Assert.Equal(("开启1次", $"开启{batch}次"), (TextOf("/Button"), TextOf("/Button_pi")));
        Assert.Equal((keys == 0, greyed), (Get("/Button").Grayed, Get("/Button_pi").Grayed));
    }

    [Fact]
    public void Batches_take_ten_keys_at_most_and_reveal_every_kind_of_result_in_turn()
    {
        // 43 keys make four batches of ten and a last one of three.
        Enter(GoodsId.BronzeKey, 43);
        HashSet<Type> kinds = [];
        foreach (int batch in new[] { 10, 10, 10, 10, 3 })
        {
            Assert.Equal($"开启{batch}次", TextOf("/Button_pi"));
            int before = Possessions;
            Tap("/Button_pi");
            Wait(1.1);
            // The whole batch is already owned while its first result is still on show.
            Assert.Equal(batch, Possessions - before);
            for (int left = batch - 1; left >= 0; left--)
            {
                var popup = Reveal!;
                kinds.Add(popup.GetType());
                // Skipping is offered only while more results follow, so the last popup hides it.
                Assert.Equal(left > 0, popup.Child("Rtext_past").IsShown);
                // A reveal must not offer the actions the bag has for equipment and runes. A popup
                // with neither node gives null, which passes.
                Assert.False((popup.Find("node_equ/n27") ?? popup.Find("node_rune/ListView")) is { IsShown: true });
                Game.Click(new(20, 400));
            }
            Assert.Null(Reveal);
        }
        Assert.Equal(4, kinds.Count);
        Assert.False(B_03_altar.is_has_yaoshi());
    }

    [Fact]
    public void Skipping_ends_the_reveal_and_keeps_every_result()
    {
        // Eleven keys leave one after the batch, which is used below to show that a skip does not
        // carry over to the next chest.
        Enter(GoodsId.GoldKey, 11);
        int before = Possessions;
        Tap("/Button_pi");
        Wait(1.5);

        Tap("Rtext_past");
        Assert.Null(Reveal);
        Assert.Equal(10, Possessions - before);

        Tap("/Button");
        Wait(1.5);
        Game.Click(new(20, 400));
        Assert.Null(Reveal);
    }

    [Fact]
    public void Leaving_before_the_reveal_shows_nothing_and_loses_nothing()
    {
        Enter(GoodsId.SilverKey, 3);
        int before = Possessions;
        Tap("/Button_pi");

        // Goes back within the delay; the wait then outlasts the moment at which the reveal would
        // have come.
        Tap("/Label_title/Button");
        Wait(2);

        Assert.Null(Reveal);
        Assert.Equal(3, Possessions - before);
    }

    [Fact]
    public void Without_the_chosen_key_nothing_opens()
    {
        Enter(GoodsId.IronKey, 1);
        int before = Possessions;

        // Row 3 belongs to another key, of which none is held, so both buttons must fail and leave
        // the iron key unspent.
        Tap("/ListView_box/3");
        Tap("/Button");
        Tap("/Button_pi");

        Assert.Equal((before, 1), (Possessions, BagGoods_Util.inst.get_num(GoodsId.IronKey)));
    }

    /// <summary>
    /// Key ids run on from IronKey in the order of the chests, so the difference is the row. The
    /// keys are added first, so the altar opens with their count.
    /// </summary>
    private void Enter(int key, int held)
    {
        BagGoods_Util.inst.add(key, held);
        Tap("/Button_03");
        Tap($"/ListView_box/{key - GoodsId.IronKey}");
    }
}
