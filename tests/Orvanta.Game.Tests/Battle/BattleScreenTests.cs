/*
 * Checks what the battle shows rather than how it ends: backgrounds, formations, the boss's skill
 * panel, the GM figures and the expedition result. The constructor boots the game and puts one
 * starter hero in the bag, which the tests send into a freshly loaded A_Battle or straight into a
 * Fight_success panel. Taps and texts go through widget paths, so renaming a widget breaks them.
 */
namespace Orvanta.Game.Tests;

public sealed class BattleScreenTests : GameTest
{
    private readonly BagHero hero;

    public BattleScreenTests()
    {
        Boot();
        hero = BagHero_Util.inst.add(Arena.StarterHero);
    }

    /// <summary>
    /// Gathers the names from the four tables that can send a battle its background, so a new row
    /// without a picture fails here.
    /// </summary>
    [Fact]
    public void Every_land_and_mode_has_its_background()
    {
        var backgrounds = Map_E_Array
            .GetDatas()
            .Select(row => row.mage)
            .Concat(Fuben_E_Array.GetDatas().Select(row => row.bg))
            .Concat(Sl_E_Array.GetDatas().Select(row => row.bg))
            .Concat(Monster_challege_E_Array.GetDatas().Select(row => row.bg));

        Assert.All(backgrounds.Distinct(), name => Assert.True(Ui.Library.HasPicture(ArtUrl.Of(name))));
    }

    /// <summary>
    /// The slots are the last two characters of the unit names, heroes first: for size 2 the heroes
    /// stand on 04 and 05, the monsters on 06 and 07. The second check makes sure that unused
    /// places stay hidden.
    /// </summary>
    [Theory]
    [InlineData(1, "02 09")]
    [InlineData(2, "04 05 06 07")]
    [InlineData(3, "01 02 03 08 09 10")]
    [InlineData(4, "01 03 04 05 06 07 08 10")]
    public void Each_size_of_side_has_its_formation(int size, string slots)
    {
        var battle = GameScene.LoadScene<A_Battle>();

        battle.set_item([.. Enumerable.Repeat(hero, size)], [.. Enumerable.Repeat(Arena.Monster(), size)]);

        var units = battle.get_hero_list().Concat(battle.get_monster_list());
        Assert.Equal(slots, string.Join(' ', units.Select(unit => unit.Name[^2..])));
        Assert.Equal(2 * size, battle.GetView().Children.Count(child => child is BattleMonster { Visible: true }));
    }

    /// <summary>
    /// The skills are picked from the real table by kind, which must hold one of each. They are set
    /// as talent, active and passive but expected as passive, talent, active, so the panel has to
    /// sort by kind and not by field. Button 1 is therefore the talent.
    /// </summary>
    [Fact]
    public void The_boss_panel_lists_passives_then_talent_then_equipment_skills_and_explains_them()
    {
        var boss = Arena.Monster(attack: 0);
        var ids = Skill_E_Array.GetDatas().Select(skill => skill.id).ToList();
        (boss.skill_01_id, boss.skill_02_id, boss.skill_05_id) = (
            ids.Find(SkillId.IsTalent),
            ids.Find(SkillId.IsActive),
            ids.Find(SkillId.IsMonsterPassive)
        );
        boss.skill_01_lv = boss.skill_02_lv = boss.skill_05_lv = 1;
        var battle = GameScene.LoadScene<A_Battle>();
        battle.set_item([hero], boss: boss);
        WaitUntil(() => battle.get_boss_skills().Visible);

        Tap("/Button_skill/1");

        Assert.Equal(
            [boss.skill_05_id, boss.skill_01_id, boss.skill_02_id],
            battle.get_boss_skills().Children.Select(button => ((Skill_E)button.Data!).id)
        );
        Assert.Equal(Skill_E_Util.get(boss.skill_01_id, 1)!.name, TextOf("Label_05_skill_msg/text_name"));
    }

    /// <summary>
    /// The attack of 7 is the monster's own, so the first line proves whose figures are shown. No
    /// attack in five seconds means the battle is halted; tapping entry 12 closes the list and lets
    /// it go on.
    /// </summary>
    [Fact]
    public void In_gm_mode_a_tap_on_a_unit_halts_the_battle_until_its_figures_are_dismissed()
    {
        C_GM.SetGM(1);
        var battle = GameScene.LoadScene<A_Battle>();
        battle.set_item([hero], [Arena.Monster(attack: 7)]);
        var monster = battle.get_monster_list()[0];

        Tap("/node_hero_09");
        Wait(5);
        Assert.Equal(("攻击力：7", 0), (TextOf("Test_hero_attr_list/list/0"), monster.get_att_num()));

        Tap("Test_hero_attr_list/list/12");
        WaitUntil(() => monster.get_att_num() > 0);
    }

    /// <summary>
    /// Both buttons close the panel and end on the main screen; they differ in whether the
    /// expedition stays in the list (n12) or is removed from it (n13).
    /// </summary>
    [Theory]
    [InlineData("n12", true)]
    [InlineData("n13", false)]
    public void An_expedition_result_shows_its_rewards_each_kind_once_and_offers_to_go_on(string button, bool goesOn)
    {
        var map = Map_E_Array.GetDatas()[0];
        var expedition = new Guaji { map_id = map.key };
        Guaji_Util.inst.Insert(expedition);
        var capped = BagHero_Util.inst.add(Arena.StarterHero);
        // A hero at the top level for its colour gets page 1 of its entry.
        capped.level = Hero_lv_E_Util.get_level_max(capped.color);
        Ui.Root.Add(Ui.Create<Fight_success>(Fight_success.LayoutUrl))
            .set_item(
                expedition,
                map,
                null,
                [hero, capped],
                25,
                [new(GoodsId.Gold, 5), new(GoodsId.RefinedIron, 2), new(GoodsId.Gold, 300)],
                null,
                null,
                3725
            );

        // 3725 seconds are 3600 + 2 x 60 + 5. The two gold rewards merge into 5 + 300 = 305, which
        // leaves two kinds.
        Assert.EndsWith("01:02:05", TextOf("05_fight_success/text_time"));
        Assert.Equal("+25", TextOf("05_fight_success/ListView_heros/0/text_exp"));
        Assert.Equal(1, PageOf("05_fight_success/ListView_heros/1"));
        Assert.Equal(2, Get<ListView>("05_fight_success/ListView_items").ItemCount);
        Assert.Equal("x305", TextOf("05_fight_success/ListView_items/0/text_num"));
        Tap($"05_fight_success/{button}");

        Assert.Null(Find("05_fight_success"));
        Assert.Equal((nameof(A_Main), goesOn), (Screen, Guaji_Util.inst.GetDatas().Contains(expedition)));
    }
}
