/*
 * Checks how equipment gets its attributes, how they grow and read as text, and how recipe stars
 * and runes add to them. The constructor loads one small set of tables that most tests share, so a
 * changed weight or value there moves the expected results of several tests. Attribute rows are
 * drawn by their weight for a position, and values are looked up by quality and then scaled by
 * level.
 */
namespace Orvanta.Game.Tests;

public class EquipmentRuleTests : ConfigRuleTest
{
    public EquipmentRuleTests()
    {
        // Entries are read from 1 up, by quality or by level: quality 2 has 2 extra attributes and
        // at most 6 upgrades, and an extra at level 2 gains 50%.
        SetConstants(
            (GameConstant.ExtraAttributesByQuality, "0_2_5"),
            (GameConstant.ExtraAttributeRateByLevel, "10%_50%"),
            (GameConstant.MaxUpgradeByQuality, "3_6")
        );
        Equipment_E_Array.SetDatas(new Equipment_E { key = 1, vv = 2 });
        Equ_upgrade_E_Array.SetDatas(
            new Equ_upgrade_E
            {
                key = 3,
                main_add = 0.25f,
                suc_rate = 0.5f,
            }
        );
        Equ_main_E_Array.SetDatas(
            new()
            {
                key = 5,
                des = "攻击",
                des_v_android = "+{0}",
                pos_1_wt = 2,
                pos_2_wt = 2,
                vv_2_value = 40,
            },
            new() { key = 7, pos_1_wt = 2 }
        );
        Equ_add_E_Array.SetDatas(
            new() { key = 5, pos_1_wt = 2 },
            new()
            {
                key = 12,
                des_android = "暴击+{0:P0}",
                pos_1_wt = 2,
                vv_2_value = 0.2f,
            },
            new() { key = 14, pos_1_wt = 2 }
        );
    }

    [Fact]
    public void Extra_attributes_are_drawn_again_until_they_differ_from_each_other_and_the_main()
    {
        // Each row weighs 2 at position 1, so rolls 1 and 2 give 5, 3 and 4 give 12, and 5 and 6
        // give 14. The 1 hits the main attribute, the first 5 gives 14, the second repeats it, the
        // 2 hits the main again, and the 3 gives 12.
        Random.Script(1, 5, 5, 2, 3);

        var extras = Equ_add_E_Util.get_random(1, color: 2, main_id: 5);

        Assert.Equal([new("14", 0), new KeyValuePair<string, int>("12", 0)], extras.ToList());
        Assert.Equal(0, Random.Remaining);
    }

    /// <summary>
    /// Quality 1 is set to 0 extras but is raised to one. Quality 3 asks for five, yet only 12 and
    /// 14 remain beside the main attribute. Position 6 has no weights, so it gets none.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(1, 3, 2)]
    [InlineData(6, 3, 0)]
    public void A_piece_gets_at_least_one_extra_attribute_and_no_more_than_its_position_offers(
        int position,
        int quality,
        int count
    ) => Assert.Equal(count, Equ_add_E_Util.get_random(position, quality, main_id: 5).Count);

    [Fact]
    public void A_rerolled_main_attribute_avoids_the_extras_or_stays_as_it_is()
    {
        var piece = new BagEqu { main = 9, add = { ["5"] = 0 } };
        // The 2 lands on attribute 5, which the piece has as an extra, so the 3 is drawn and gives
        // 7. Position 2 offers only 5, so the old main of 9 stays.
        Random.Script(2, 3);

        Assert.Equal(7, Equ_main_E_Util.get_random(1, piece));
        Assert.Equal(9, Equ_main_E_Util.get_random(2, piece));
        Assert.Equal(0, Equ_main_E_Util.get_random(6));
    }

    [Fact]
    public void Attributes_grow_with_their_levels()
    {
        var piece = new BagEqu
        {
            equ_id = 1,
            main = 5,
            level = 3,
            add = { ["12"] = 2 },
        };

        // The main value is 40 * 1.25 = 50. The extra takes the rate of its own level alone, 0.2 *
        // 1.5 = 0.3; adding up the levels would give 0.32. An attribute that the piece lacks
        // counts as 0.
        Assert.Equal(50, Equ_main_E_Util.get_attr(piece));
        Assert.Equal(0.3f, Equ_add_E_Util.get_attr_for_key(12, piece), 1e-6f);
        Assert.Equal(0, Equ_add_E_Util.get_attr_for_key(14, piece));
        Assert.Equal(0.2f, Equ_add_E_Util.get_attr(12, 2, 0));
    }

    [Fact]
    public void Attribute_texts_show_the_base_and_the_upgrades_apart()
    {
        Assert.Equal("攻击+40", Equ_main_E_Util.get_des(5, 2));
        // The upgrade text shows only the gain, 40 * 0.25 = 10, and is empty at level 0.
        Assert.Equal("+10", Equ_main_E_Util.get_level_des(5, 2, 3));
        Assert.Equal("", Equ_main_E_Util.get_level_des(5, 2, 0));
        Assert.Equal("暴击+22%", Equ_add_E_Util.get_des(12, 2, 1));
        Assert.Equal("des error", Equ_main_E_Util.get_des(99, 2));
    }

    [Fact]
    public void The_vip_level_helps_only_upgrades_that_exist()
    {
        SetVip((VipBenefit.UpgradeChance, 0.25f), (VipBenefit.UpgradeLevels, 2.9f));

        // Level 4 has no upgrade row, so the VIP bonus is not added and the chance stays 0.
        Assert.Equal((0.75f, 0f), (Equ_upgrade_E_Util.get_suc(3), Equ_upgrade_E_Util.get_suc(4)));
        // The benefit of 2.9 is cut to 2 whole levels, on top of the 6 for quality 2.
        Assert.Equal(8, Equ_upgrade_E_Util.get_level_max(2));
    }

    [Theory]
    [InlineData(StarBonus.Time, 1, 0)]
    [InlineData(StarBonus.Time, 2, 0.15f)]
    [InlineData(StarBonus.Quality, 3, 0)]
    [InlineData(StarBonus.Quality, 4, 0.5f)]
    [InlineData(StarBonus.Gold, 5, 0)]
    public void A_star_bonus_counts_from_the_highest_slot_that_holds_it(int bonus, int stars, float value)
    {
        Equ_drawing_star_E_Array.SetDatas(
            new() { key = StarBonus.Time, value = 0.15f },
            new() { key = StarBonus.Quality, value = 0.5f },
            new() { key = StarBonus.Gold, value = 1 }
        );
        // Quality sits in slots 1 and 4, and the higher slot decides: 3 stars give 0 although slot
        // 1 is reached. Gold sits in no slot, so even 5 stars give 0.
        var recipe = new Equ_drawing_E
        {
            star_skill_01 = StarBonus.Quality,
            star_skill_02 = StarBonus.Time,
            star_skill_04 = StarBonus.Quality,
        };

        Assert.Equal(value, Equ_drawing_E_Util.get_star_skill_value(recipe, stars, bonus));
    }

    [Fact]
    public void A_star_bonus_text_shows_no_float_noise() =>
        Assert.Equal(
            "时间-15%",
            Equ_drawing_star_E_Util.get_des(new Equ_drawing_star_E { des = "时间-x%", value = 0.15f })
        );

    /// <summary>
    /// The dodge value is already a percentage, so 0.5 reads 0.5%, while critical damage is a
    /// fraction, so 1 reads 100%.
    /// </summary>
    [Theory]
    [InlineData(AttributeId.Dodge, 0.5f, "+0.5%")]
    [InlineData(AttributeId.Attack, 12, "+12")]
    [InlineData(AttributeId.CritDamage, 1, "+100%")]
    public void A_rune_shows_a_number_or_a_percentage(int type, float value, string text) =>
        Assert.Equal(
            text,
            Rune_E_Util.get_des(
                new()
                {
                    des = "+",
                    type = type,
                    value = value,
                }
            )
        );

    [Theory]
    [InlineData(11, -1, 12)]
    [InlineData(12, 11, -1)]
    [InlineData(18, -1, -1)]
    [InlineData(99, -1, -1)]
    public void A_runes_neighbours_are_of_its_own_type(int rune, int below, int above)
    {
        // The type 2 runes come first, so a search by level alone would give 22 above 11 instead
        // of 12. Rune 18 has no upper neighbour even though 19 exists.
        Rune_E_Array.SetDatas([
            .. new[] { 21, 22, 23, 11, 12, 18, 19 }.Select(id => new Rune_E
            {
                key = id,
                type = id / 10,
                lv = id % 10,
            }),
        ]);

        Assert.Equal((below, above), (Rune_E_Util.get_down_level(rune), Rune_E_Util.get_up_level(rune)));
    }
}
