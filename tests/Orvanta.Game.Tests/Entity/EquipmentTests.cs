/*
 * Checks the life of equipment: its order and room in the bag, wearing and swapping, upgrades,
 * extra attributes and rune sockets. The constructor sets a bag of two slots and three kinds of
 * piece, and the tests add pieces through BagEqu_Util and put them on heroes through BagHero_Util
 * or directly. Worn pieces take no slot, which decides whether a swap or a dismissal is allowed.
 * Several tests read the bag again after Reboot to see that a change was saved.
 */
namespace Orvanta.Game.Tests;

public sealed class EquipmentTests : RuleTest
{
    private const int Sword = 1;
    private const int Helmet = 2;
    private const int FineSword = 3;

    public EquipmentTests()
    {
        Building_up_E_Array.SetDatas(new Building_up_E { key = FacilityKind.Bag, value = 2 });
        Equipment_E_Array.SetDatas(
            new()
            {
                key = Sword,
                name = "铁剑",
                position = EquipPosition.Weapon,
                vv = 1,
            },
            new()
            {
                key = Helmet,
                position = EquipPosition.Helmet,
                vv = 1,
            },
            new()
            {
                key = FineSword,
                position = EquipPosition.Weapon,
                vv = 2,
            }
        );
        Hero_E_Array.SetDatas(new Hero_E { key = 1, vv = 1 });
    }

    private static BagEqu_Util Bag => BagEqu_Util.inst;
    private static BagHero_Util Roster => BagHero_Util.inst;

    [Fact]
    public void The_bag_lists_unworn_pieces_by_tier_quality_and_position()
    {
        BagEqu[] pieces = [Add(FineSword), Add(Sword, color: 2), Add(Helmet), Add(Sword), Add(Sword)];
        Bag.install(9, pieces[4]);

        // Position 0 means all positions. Tier sorts first, then quality, then position, so the
        // plain sword and helmet come before the better sword, and the tier 2 sword comes last.
        Assert.Equal([pieces[3], pieces[2], pieces[1], pieces[0]], Bag.get_pos(0));
        Assert.Equal([pieces[2]], Bag.get_pos(EquipPosition.Helmet));
        // Four unworn pieces in two slots give -2: adding does not stop at a full bag, and the
        // shortage is not cut off at 0.
        Assert.Equal(-2, Bag.get_empty_size());
    }

    [Theory]
    [InlineData(500001, "烈焰◆铁剑")]
    [InlineData(500002, "铁剑")]
    public void A_suit_with_a_name_prefixes_the_piece(int suit, string name)
    {
        Skill_suit_E_Array.SetDatas(new() { key = 500001, name = "烈焰" }, new() { key = 500002 });

        Assert.Equal(name, Bag.get_name(new BagEqu { equ_id = Sword, skill_suit = suit }));
    }

    [Fact]
    public void A_swap_needs_a_free_bag_slot_and_says_when_it_failed()
    {
        var hero = Roster.add(1);
        BagEqu old = Add(Sword),
            fine = Add(FineSword),
            filler = Add(Helmet);
        // Nothing is worn yet, so no piece comes back and the overfull bag does not matter.
        Assert.True(Roster.install(hero, old));

        // The other two pieces fill the bag, so the swap is refused, although the fine sword would
        // leave a slot itself.
        Assert.False(Roster.install(hero, fine));
        Assert.Equal([old], Bag.get_by_hero(hero.id));
        Assert.Equal([BagEqu_Util.BagFull], Toasts);

        Bag.remove(filler);
        Assert.True(Roster.install(hero, fine));
        Assert.Equal([fine], Bag.get_by_hero(hero.id));
    }

    /// <summary>
    /// Two worn pieces need two free slots, and one piece in the bag already prevents that. A hero
    /// who wears nothing can go even when the bag is overfull.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(2, 1, false)]
    [InlineData(0, 3, true)]
    public void A_hero_is_dismissed_only_if_the_bag_can_take_all_that_it_wears(int worn, int inBag, bool dismissed)
    {
        var hero = Roster.add(1);
        for (int i = 0; i < worn + inBag; i++)
            Bag.install(i < worn ? hero.id : BagEqu_Util.InBag, Add(Sword));

        Roster.Remove(hero);

        Assert.Equal(
            dismissed ? (0, 0, "") : (1, worn, "背包空间不足"),
            (Roster.Count(), Bag.get_by_hero(hero.id).Count, string.Concat(Toasts))
        );
    }

    /// <summary>
    /// Quality 1 never rolls. At quality 2 a roll must be below 0.2, and at 6 even 0.999 succeeds.
    /// A second draw then picks among the attributes below the highest level: the first stands at 5
    /// and is left out, so 0 means the second and 1 the third.
    /// </summary>
    [Theory]
    [InlineData(1, new double[0], new[] { 5, 3, 0 })]
    [InlineData(2, new[] { 0.2 }, new[] { 5, 3, 0 })]
    [InlineData(2, new[] { 0.199, 0 }, new[] { 5, 4, 0 })]
    [InlineData(6, new[] { 0.999, 1 }, new[] { 5, 3, 1 })]
    public void An_upgrade_may_raise_an_extra_attribute_that_is_not_at_its_highest(
        int color,
        double[] draws,
        int[] levels
    )
    {
        var piece = Bag.add(
            Sword,
            color,
            0,
            0,
            new()
            {
                ["1"] = 5,
                ["2"] = 3,
                ["3"] = 0,
            },
            kong: 1
        );
        Random.Script(draws);

        Bag.up_level(piece, is_hero: false);
        Reboot();

        Assert.Equal(levels, Bag.datas[0].add.Values);
        Assert.Equal(draws.Length, Random.Draws.Count);
        Assert.Equal((1, 1), (Bag.datas[0].level, AchievementUtil.inst.get_value(AchievementType.BestUpgradeLevel)));
    }

    [Fact]
    public void Extra_attributes_can_be_drawn_again_only_at_level_zero_and_put_back_from_a_copy()
    {
        SetConstants((GameConstant.ExtraAttributesByQuality, "1"));
        Equ_add_E_Array.SetDatas(new Equ_add_E { key = 7, pos_1_wt = 10 });
        var piece = Bag.add(Sword, 1, 0, 0, new() { ["3"] = 2 }, kong: 1);
        piece.level = 1;

        // At level 1 the call changes nothing.
        Bag.add_reset(piece);
        Assert.Equal("""{"3":2}""", piece.addjson);

        Bag.level_reset(piece);
        // Taken after level_reset, which has already set the attribute's level from 2 to 0; so
        // putting the copy back gives 0.
        var before = piece.Clone();
        Bag.add_reset(piece);
        // Row 7 is the only one with a weight for this position, so the draw can end only there.
        Assert.Equal("""{"7":0}""", piece.addjson);

        Bag.set_add(piece, before.add);
        Reboot();
        Assert.Equal("""{"3":0}""", Bag.datas[0].addjson);
    }

    [Fact]
    public void Runes_fill_the_first_empty_socket_and_a_piece_has_six_at_most()
    {
        var piece = Bag.add(Sword, 1, 0, 0, [], kong: 3);
        Assert.Equal([true, true, true, false], new[] { 11, 12, 13, 14 }.Select(rune => Bag.add_rune(piece, rune)));
        // Sockets count from 0. An empty socket and one outside the piece both give 0.
        Assert.Equal([12, 0, 0, 0], new[] { 1, 1, 3, -1 }.Select(socket => Bag.uninstall_rune(piece, socket)));

        // Three sockets and four more would make seven; the last call is ignored.
        for (int i = 0; i < 4; i++)
            Bag.open_kong(piece);
        Bag.add_rune(piece, 15);
        Reboot();

        // Rune 15 took the socket that 12 had left, not one of the new ones.
        Assert.Equal([11, 15, 13, 0, 0, 0], Bag.datas[0].kongs);
    }

    private static BagEqu Add(int kind, int color = 1) => Bag.add(kind, color, 0, 0, [], kong: 1);
}
