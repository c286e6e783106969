/*
 * Works out which numbers the game can ask of each table and has the findings check the rows
 * against them. Most ranges come from other tables or from the game's constants, so raising a
 * limit there also raises what is demanded here. Player levels, ladders and heroes are checked in
 * turn, then the pools that are numbered from 0.
 */
namespace Orvanta.Content;

/// <summary>Every level, rung and count that a player can reach has its rows.</summary>
public static class CoverageRules
{
    private const string Key = nameof(ConfigRow.key);
    private const int TalentLevels = 9;
    private const int HeroStars = 6;

    public static void Check(TableSet tables, Findings findings)
    {
        CheckPlayerLevels(tables, findings);
        CheckLadders(tables, findings);
        CheckHeroes(tables, findings);

        // A pool's own size sets its range: three lines must be numbered 0, 1 and 2. Numbering
        // them 0, 1 and 3 leaves 2 without a row.
        foreach (var pool in tables.Rows<Drop_map_drawing_E>().GroupBy(line => line.key))
            findings.Need(
                pool,
                nameof(Drop_map_drawing_E.num),
                Enumerable.Range(0, pool.Count()),
                $"recipe pool {pool.Key}"
            );
        foreach (
            var pool in tables
                .Rows<Drop_key_E>()
                .Where(line => line.item_group == ChestItemGroup.Recipe)
                .GroupBy(line => line.group)
        )
            findings.Need(pool, nameof(Drop_key_E.num), Enumerable.Range(0, pool.Count()), $"chest pool {pool.Key}");
    }

    private static void CheckPlayerLevels(TableSet tables, Findings findings)
    {
        const string player = "a player's level";
        // The highest level is one past the last row, so rows up to 99 make it 100. The level
        // table itself is then only asked for 1 to 99, but the shop and the brackets must serve
        // level 100 too. An empty table gives 1.
        var highest = tables.Keys<Player_lv_E>().DefaultIfEmpty().Max() + 1;
        var brackets = UpTo(highest).Select(Player_lv_E_Util.GetBracket).ToList();
        // The shop changes group a level earlier, except at each hundredth level.
        var shopGroups = UpTo(highest)
            .Select(level => level / 10)
            .Select(tens => tens > 0 && tens % 10 == 0 ? tens : tens + 1);

        findings.Need(tables.Rows<Player_lv_E>(), Key, UpTo(highest - 1), player);
        // Levels 1 to 9 need group 1 and level 10 needs group 2; levels 100 to 109 need group 10,
        // and 110 needs group 12.
        findings.Need(tables.Rows<Shop_E>(), nameof(Shop_E.lv_group), shopGroups, player);
        findings.Need(tables.Rows<Buy_equ_E>(), Key, brackets, player);
        findings.Need(tables.Rows<OnLine_E>(), nameof(OnLine_E.lv), brackets, player);
        findings.Need(
            tables.Rows<Equ_drawing_E>(),
            nameof(Equ_drawing_E.vv_lv),
            UpTo(Lands.Tiers),
            "an order of that tier"
        );
    }

    private static void CheckLadders(TableSet tables, Findings findings)
    {
        // The rungs start at 0, so a maxLv of 10 takes eleven rows. The limit is read from the
        // ladder's first row alone.
        foreach (var ladder in tables.Rows<Building_up_E>().GroupBy(row => row.key))
            findings.Need(
                ladder,
                nameof(Building_up_E.lv),
                Enumerable.Range(0, ladder.First().maxLv + 1),
                $"facility {ladder.Key}"
            );
        foreach (var type in UpTo(DungeonType.Count))
            findings.Need(
                tables.Rows<Fuben_E>().Where(floor => floor.type == type),
                nameof(Fuben_E.ceng),
                UpTo(Dungeons.Floors),
                $"dungeon {type}"
            );
        findings.Need(
            tables.Rows<Monster_challege_E>(),
            nameof(Monster_challege_E.team),
            UpTo(MonsterChallege_Util.GroupCount),
            "a challenger"
        );
        findings.Need(tables.Rows<Vip_lv_E>(), nameof(Vip_lv_E.lv), UpTo(VipLevels.Highest), "the VIP panel");

        const string vip = "the highest VIP level";
        // The best limit of any quality and the best VIP bonus add up: 20 and 5 would demand rows
        // 1 to 25. Either part counts as 0 when its rows are missing.
        var upgrades =
            tables.Constant(GameConstant.MaxUpgradeByQuality).DefaultIfEmpty().Max() + Best(VipBenefit.UpgradeLevels);
        findings.Need(tables.Rows<Equ_upgrade_E>(), Key, UpTo(upgrades), vip);
        findings.Need(tables.Rows<Golden_E>(), Key, UpTo(Best(VipBenefit.GoldExchangesPerDay)), vip);
        findings.Need(tables.Rows<Map_speed_E>(), Key, UpTo(Best(VipBenefit.ExpeditionSpeedUpsPerDay)), vip);

        // Takes the largest value among all VIP rows of that benefit, whatever their level, and
        // cuts off any fraction.
        int Best(int benefit) =>
            (int)
                tables
                    .Rows<Vip_lv_E>()
                    .Where(row => row.type == benefit)
                    .Select(row => row.value)
                    .DefaultIfEmpty()
                    .Max();
    }

    private static void CheckHeroes(TableSet tables, Findings findings)
    {
        findings.Need(tables.Rows<Hero_lv_E>(), Key, UpTo(HeroCurve.TopLevel), "a hero's level");
        // A lookup gives an empty group for an unknown id instead of throwing, so a hero that
        // points at a missing skill is still checked against the full range of levels.
        var skills = tables.Rows<Skill_E>().ToLookup(skill => skill.id);
        var stars = tables.Rows<Skill_star_02_E>().ToLookup(bonus => bonus.key);
        foreach (var hero in tables.Rows<Hero_E>())
        {
            findings.Need(
                skills[hero.talent_skill_id],
                nameof(Skill_E.level),
                UpTo(TalentLevels),
                $"the talent of hero {hero.key}"
            );
            findings.Need(
                stars[hero.star_skill_id],
                nameof(Skill_star_02_E.star_lv),
                UpTo(HeroStars),
                $"hero {hero.key}"
            );
        }
    }

    /// <summary>
    /// Counts from 1 and includes the last number; 0 gives an empty range, which demands nothing,
    /// and a negative number throws.
    /// </summary>
    private static IEnumerable<int> UpTo(int last) => Enumerable.Range(1, last);
}
