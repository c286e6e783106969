/*
 * Tests awakening, which raises a hero's quality in exchange for gold and two other heroes, and
 * the item that lifts a hero's level. The constructor hires the hero to be awakened, at quality 2
 * and level 40, into the empty roster left by HeroTest. Open goes through the hero list to its
 * detail screen and on to the awakening panel, and Pick taps rows there. Spares, gold and bag room
 * must be ready before Open.
 */
namespace Orvanta.Game.Tests;

public sealed class AwakeningTests : HeroTest
{
    private const string Panel = "Component_hero_up/";
    private const int BlueHeroTask = 221;

    private readonly BagHero hero;

    public AwakeningTests() => hero = Hire(quality: 2, level: 40);

    /// <summary>
    /// The price belongs to quality 2, the quality at which the constructor hires the hero.
    /// </summary>
    private static int Price => Component_hero_up.get_cost_gold(2);
    private static int Gold => Money_Util.inst.GetGold();

    [Fact]
    public void Awakening_takes_the_price_and_the_heroes_picked_however_the_list_has_scrolled()
    {
        // Sixty rows are more than the list shows at once, so picks must hold while their cells
        // scroll out of view.
        var spares = Enumerable.Range(0, 60).Select(_ => Hire(quality: 2)).ToList();
        var sword = Forge(EquipPosition.Weapon, spares[0]);
        NewTask_Util.inst.SetKey(BlueHeroTask);
        // Read before the price is added, so an awakening that costs exactly the price brings the
        // gold back to this sum.
        int goldBefore = Gold;
        Money_Util.inst.AddGold(Price);
        Open();
        Assert.Equal(spares.Count, Get<ListView>(Panel + "ListView").ItemCount);

        Pick(0);
        Assert.False(Get(Panel + "Button").Enabled);
        // With row 0 picked, row 1 fills the second place and 59 is ignored. Tapping 1 again frees
        // the place and 58 takes it, leaving rows 0 and 58.
        Pick(1, 59, 1, 58);
        Assert.Equal("已选 2/2", TextOf(Panel + "text_num"));
        // Children holds the cells in view. Row 0 is still picked but scrolled away, so 58 is the
        // one marked cell to be found.
        Assert.Equal(
            [spares[58]],
            Get<ListView>(Panel + "ListView")
                .Children.Cast<BagHeroHead>()
                .Where(head => head.Selected)
                .Select(head => head.get_item())
        );
        Tap(Panel + "Button");

        Assert.Equal((3, 40, goldBefore), (hero.color, hero.level, Gold));
        Assert.Equal([spares[0], spares[58]], spares.Except(Heroes.datas));
        // The sword worn by a spent hero returns to the bag and is not lost with him.
        Assert.Equal(BagEqu_Util.InBag, sword.hero_id);
        Assert.Equal(1, NewTask_Util.inst.GetNum());
        Assert.Null(Find("Component_hero_up"));
        Assert.Equal("40/50", TextOf("/ProgressBar_level"));
    }

    [Fact]
    public void The_side_list_follows_the_hero_when_those_before_it_are_dismissed()
    {
        Hire(quality: 2, level: 40);
        Hire(quality: 2, level: 40);
        var last = Hire(quality: 2, level: 40);
        Money_Util.inst.AddGold(Price);
        OpenDetail(last);
        Tap("/Button");

        Pick(0, 1);
        Tap(Panel + "Button");

        // One hero before it is spent; the awakened hero moves up by one and keeps the selection.
        Assert.Equal(
            (2, 1),
            (Get<ListView>("/ListView_hero").ItemCount, Get<ListView>("/ListView_hero").SelectedIndex)
        );
        Assert.Same(last, Get<BagHeroHead>("/ListView_hero/1").get_item());
    }

    [Fact]
    public void A_locked_hero_cannot_be_picked()
    {
        Heroes.SetLock(Hire(quality: 2));
        Open();

        Pick(0);

        Assert.Equal(["需要先解锁英雄"], Toasts);
        Assert.Equal("已选 0/2", TextOf(Panel + "text_num"));
    }

    [Theory]
    [InlineData(1, true, "背包空间不足")]
    [InlineData(2, false, "[金币] 不足")]
    public void A_refused_awakening_takes_nothing(int bagRoom, bool rich, string refusal)
    {
        // Both spares wear a weapon, so spending them needs two free slots; room for one must be
        // refused.
        Forge(EquipPosition.Weapon, Hire(quality: 2));
        Forge(EquipPosition.Weapon, Hire(quality: 2));
        LeaveBagRoom(bagRoom);
        // The poor case ends one coin short: adding Price - Gold - 1 to the present gold gives
        // Price - 1.
        Money_Util.inst.AddGold(rich ? Price : Price - Gold - 1);
        int goldBefore = Gold;
        Open();

        Pick(0, 1);
        Tap(Panel + "Button");

        Assert.Equal([refusal], Toasts);
        Assert.Equal((2, 3, goldBefore, bagRoom), (hero.color, Heroes.Count(), Gold, Pieces.get_empty_size()));
    }

    [Theory]
    [InlineData(2, 60)]
    [InlineData(0, 12)]
    public void The_level_item_raises_a_hero_below_its_cap_for_one_item(int held, int level)
    {
        var novice = Hire(quality: 4, level: 12);
        BagGoods_Util.inst.add(GoodsId.HeroLevelItem, held);
        // The window is opened with the held count even when that is 0, so the refusal has to come
        // from the button.
        Component_hero_lv_up.Show(new BagGoods(GoodsId.HeroLevelItem, held));
        // Just the novice is listed; the constructor's hero is already at the cap for quality 2,
        // which is level 40.
        Assert.Equal(1, Get<ListView>("Component_hero_lv_up/ListView").ItemCount);
        Assert.False(Get("Component_hero_lv_up/Button").Enabled);

        Tap("Component_hero_lv_up/ListView/0");
        Tap("Component_hero_lv_up/Button");

        Assert.Equal(level, novice.level);
        Assert.Equal(Math.Max(held - 1, 0), BagGoods_Util.inst.get_num(GoodsId.HeroLevelItem));
    }

    private void Open()
    {
        OpenDetail(hero);
        Tap("/Button");
    }

    /// <summary>
    /// A tap toggles its row, so a row given twice ends up unpicked, and the order of the rows
    /// matters once two are picked.
    /// </summary>
    private void Pick(params int[] rows) => Array.ForEach(rows, row => Tap($"{Panel}ListView/{row}"));
}
