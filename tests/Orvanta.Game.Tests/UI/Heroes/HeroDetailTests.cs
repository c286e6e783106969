/*
 * Checks Hero_msg, the detail screen of one hero, with its side list, talent, worn pieces and GM
 * button. Heroes are hired first and OpenDetail then reaches the screen through the hero list, so
 * that the side list is filled from the same roster. The expected values come from the level, the
 * quality and the pieces worn, and some tests change the hero while the screen is open.
 */
namespace Orvanta.Game.Tests;

public sealed class HeroDetailTests : HeroTest
{
    /// <summary>
    /// The talent is the number of whole tens in the level, less one: 29 gives 1, 49 gives 3, 50
    /// gives 4 and 100 gives 9. Quality 3 may awaken on reaching 50, while quality 8 cannot even at
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(3, 29, false, "1/9")]
    [InlineData(3, 49, false, "3/9")]
    [InlineData(3, 50, true, "4/9")]
    [InlineData(8, 100, false, "9/9")]
    public void The_level_decides_the_talent_and_whether_the_hero_can_awaken(
        int quality,
        int level,
        bool canAwaken,
        string talent
    )
    {
        OpenDetail(Hire(quality, level));

        Assert.Equal(talent, TextOf("/ListView_skill/0"));
        Assert.Equal(canAwaken, Get("/Button").Enabled);
        Assert.Equal(canAwaken ? 1 : 0, PageOf("/ListView_hero/0"));
    }

    [Fact]
    public void The_side_list_starts_at_the_hero_and_switches_to_another_which_can_be_locked()
    {
        // Levels run down from 25 to 6, so a hero's place in the list equals its rank: row 17 is
        // level 8.
        var roster = Enumerable.Range(0, 20).Select(rank => Hire(level: 25 - rank)).ToList();
        Tap("/Button_02");
        Tap("/ListView_hero/18");
        // Row 18 lies far down the side list and must still be there and selected when the screen
        // opens.
        Assert.True(Get<ListView>("/ListView_hero").ItemAt(18) is Button { Selected: true });

        Tap("/ListView_hero/17");
        Assert.Contains("8/30", TextOf("/ListView_value/0"));
        Tap("/Button_lock");

        Assert.Equal([roster[17]], roster.Where(hero => hero.is_lock));
        Assert.Equal(["已锁定"], Toasts);
        Assert.Equal(1, PageOf("/ListView_hero/17", "control_lock"));
        Tap("/Label_title/Button");
        Assert.Equal(nameof(B_02_hero), Screen);
    }

    [Fact]
    public void The_side_list_keeps_its_places_while_a_hero_levels_past_the_others()
    {
        BagHero[] roster = [Hire(level: 3), Hire(level: 2), Hire(level: 1)];
        OpenDetail(roster[0]);
        // An expedition comes home and lifts the last hero over the others.
        Heroes.add_exp(roster[2], 1000);
        Assert.True(roster[2].level > 3);

        // A second tap on the same row would reach another hero if the first had sorted the list
        // again by level.
        Tap("/ListView_hero/1");
        Tap("/ListView_hero/1");
        Assert.Same(roster[1], GameScene.GetCurrScene<Hero_msg>()!.GetItem());
        Tap("/ListView_hero/2");
        Assert.Same(roster[2], GameScene.GetCurrScene<Hero_msg>()!.GetItem());
        Assert.True(Get<ListView>("/ListView_hero").ItemAt(2) is Button { Selected: true });

        // Leaving the screen and coming back does sort the list, and the hero who gained the
        // experience is now first.
        Tap("/Label_title/Button");
        Tap("/ListView_hero/0");
        Assert.Same(roster[2], GameScene.GetCurrScene<Hero_msg>()!.GetItem());
    }

    [Fact]
    public void Worn_pieces_show_their_skills_their_suit_and_the_gloss_of_their_runes()
    {
        var hero = Hire();
        // A suit of two is completed by the weapon and the helmet, while the clothes carry a
        // single piece of a suit of three.
        var pair = Skill_suit_E_Array.Find(suit => suit.num == 2)!;
        var rune = Rune_E_Array.Find(row => row.gloss == 15)!;
        foreach (int position in new[] { EquipPosition.Weapon, EquipPosition.Helmet })
        {
            var piece = Forge(position, hero);
            (piece.skill_suit, piece.kongs[0]) = (pair.key, rune.key);
        }
        Forge(EquipPosition.Clothes, hero).skill_suit = Skill_suit_E_Array.Find(suit => suit.num == 3)!.key;

        OpenDetail(hero);

        // Slots 0 and 2 hold the pieces of the complete pair and show it; slot 1 holds the lone
        // piece and does not.
        Assert.Equal([1, 0, 1], Enumerable.Range(0, 3).Select(slot => PageOf($"/ListView_equ/{slot}", "show")));
        Assert.Equal(5, Get<ListView>("/ListView_skill").ItemCount);
        Assert.Equal("2/6", TextOf("/ListView_skill/1"));
        // Two runes with a gloss of 15 add up to 30.
        Assert.Equal("30/60", TextOf("/ProgressBar"));
        Tap("/ListView_skill_suit/0");
        Assert.Equal(pair.des, TextOf("Label_04_skill_msg/text_des"));
        // Each tip is removed before the next tap, since it could otherwise take that tap itself.
        Get("Label_04_skill_msg").Dispose();
        foreach (int tip in new[] { 1, 2, 3 })
        {
            Tap($"/ListView_skill/{tip - 1}");
            Get($"Label_0{tip}_skill_msg").Dispose();
        }
    }

    [Fact]
    public void Only_the_GM_grants_levels_and_only_up_to_the_cap()
    {
        var hero = Hire(level: 29);
        OpenDetail(hero);
        Assert.False(Get("/n28").Visible);

        App.Prefs.SetInt(PrefKey.Gm, 1);
        // The screen is opened again because the button's visibility is settled when it loads.
        OpenDetail(hero);
        Tap("/n28");
        // The first tap goes from 29 to 30, the cap at quality 1, so the second earns a toast and
        // no level.
        Tap("/n28");

        Assert.Equal(30, hero.level);
        Assert.Equal(["需先觉醒提高等级上限"], Toasts);
        Assert.Equal("2/9", TextOf("/ListView_skill/0"));
        Assert.True(Get("/Button").Enabled);
    }
}
