/*
 * Loses a battle on purpose and compares the advice on the defeat panel with what the save was
 * arranged to lack. The constructor makes monsters unbeatable and gives the player three heroes
 * for three places. Each theory case goes through Arrange, which alters recipes, levels, gold and
 * equipment before the hero screen is loaded, then fights and reads the lines in order. Two
 * further tests cover the panel's layout and a team that has too few heroes to fill the level.
 */
using System.Numerics;

namespace Orvanta.Game.Tests;

/// <summary>The defeat panel names what the lost battle lacked, on the save as it stands.</summary>
public sealed class DefeatAdviceTests : AdventureTest
{
    private const string Panel = "06_fight_fail";
    private const int Slots = 3;

    private readonly Map_E level;

    public DefeatAdviceTests()
    {
        level = Map_E_Array.Require(11);
        // This undoes the single health point from the base constructor. It has to come before the
        // loop, because SetEveryMonster also resets att to 0 and sp to 1000, which would make the
        // monsters harmless again.
        SetEveryMonster(hp: 1_000_000);
        foreach (Monster_E monster in Monster_E_Array.GetDatas())
            (monster.att, monster.sp) = (1_000_000, 1);
        level.num = Slots;
        OwnHeroes(Slots);
    }

    /// <summary>
    /// Selects what Arrange changes. Each value has one row in Cases.
    /// </summary>
    public enum Save
    {
        OneHeroBare,
        FullTeamWeaponless,
        FullTeamHalfDressed,
        BetterPieceInBag,
        NothingMissing,
        OnlyAnOldRecipeNeverMade,
        NewRecipeWithoutItsMaterials,
        GoldLyingIdle,
        GoldLyingIdleWhileTheBenchWorks,
        GoldBelowTheAnvilsLevel,
        FarBelowTheLevelShown,
        JustBelowTheLevelShown,
    }

    /// <summary>
    /// A row holds the case, how many heroes are sent, and a fragment of each advice line in the
    /// order shown. Fragments need only be contained in the line, so most rows give just enough to
    /// tell the advice apart. In the first row one hero goes to three places, hence the 2 empty
    /// ones in its text.
    /// </summary>
    public static TheoryData<Save, int, string[]> Cases =>
        new()
        {
            {
                Save.OneHeroBare,
                1,
                [
                    "还有2个上阵位空着：派满英雄，人多力量大",
                    "手里没有武器：到英雄界面点武器栏装上一件",
                    "还没做过：去制作台打造一件试试",
                ]
            },
            { Save.FullTeamWeaponless, Slots, ["手里没有武器", "还没做过", "在背包里点开装备强化"] },
            {
                Save.FullTeamHalfDressed,
                Slots,
                ["还有3个装备栏空着：穿齐六件再来", "还没做过", "在背包里点开装备强化"]
            },
            { Save.BetterPieceInBag, Slots, ["背包里有比", "在背包里点开装备强化", "英雄等级越高越强"] },
            { Save.NothingMissing, Slots, ["在背包里点开装备强化", "英雄等级越高越强", "派英雄挂机攒材料"] },
            { Save.OnlyAnOldRecipeNeverMade, Slots, ["在背包里点开装备强化", "英雄等级越高越强", "派英雄挂机攒材料"] },
            { Save.NewRecipeWithoutItsMaterials, Slots, ["手里没有武器", "在背包里点开装备强化", "英雄等级越高越强"] },
            {
                Save.GoldLyingIdle,
                Slots,
                ["金币有富余：点开空闲的1号制作台，升级铁砧", "在背包里点开装备强化", "英雄等级越高越强"]
            },
            {
                Save.GoldLyingIdleWhileTheBenchWorks,
                Slots,
                ["还没做过", "金币有富余：1号制作台做完手上的活后点开它，升级铁砧", "在背包里点开装备强化"]
            },
            { Save.GoldBelowTheAnvilsLevel, Slots, ["在背包里点开装备强化", "英雄等级越高越强", "派英雄挂机攒材料"] },
            {
                Save.FarBelowTheLevelShown,
                Slots,
                [
                    "这一仗是Lv.21，队伍平均才Lv.16：先去副本老兵校场练级，打已通关土地的更高难度，派队伍挂机攒经验",
                    "金币有富余",
                    "在背包里点开装备强化",
                ]
            },
            // The starting gold is five times the first anvil rung's price, open from level 3.
            { Save.JustBelowTheLevelShown, Slots, ["金币有富余", "在背包里点开装备强化", "英雄等级越高越强"] },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_advice_names_what_the_battle_lacked_first(Save save, int sent, string[] expected)
    {
        Arrange(save);
        GameScene.LoadScene<Map_hero_pick>().set_item(level);
        Pick([.. Enumerable.Range(0, sent)]);
        // Waiting for either outcome lets an unexpected victory fail at the next assertion instead
        // of running into the time limit.
        FightUntil(() => Find(Panel) is not null || Find(Result) is not null);
        Assert.Null(Find(Result));

        var lines = Get<ListView>($"{Panel}/ListView_advice")
            .Children.Select(line => WidgetReport.ShownText(line) ?? "")
            .ToList();
        // The count is compared first because Zip stops at the shorter list and would let missing
        // or extra lines pass. The joined lines become the failure message.
        Assert.True(
            lines.Count == expected.Length && lines.Zip(expected).All(pair => pair.First.Contains(pair.Second)),
            string.Join('\n', lines)
        );

        // It is read, not tapped: a tap on it reaches the shade under it, which leaves the battle.
        var advice = Get($"{Panel}/ListView_advice");
        var shade = Get($"{Panel}/pic_di");
        // The centre of the advice list is turned into root coordinates and then into the shade's
        // own, so the tap lands where the two overlap. Tapping the shade there fails if the list
        // above it catches touches.
        var middle = shade.RootToLocal(advice.LocalToRoot(advice.Size / 2));
        Game.Tap(shade, middle);
        Assert.Equal(nameof(A_Map), Screen);
    }

    [Fact]
    public void The_panel_leaves_the_battles_tally_in_view()
    {
        GameScene.LoadScene<Map_hero_pick>().set_item(level);
        Pick(0);
        FightUntil(() => Find(Panel) is not null);

        float tallyTop = Get("/node_rank").LocalToRoot(Vector2.Zero).Y;
        // Compares the bottom edge of each visible child with the top of the tally, both in root
        // coordinates. The shade pic_di is left out of the comparison.
        foreach (var shown in Get<Container>(Panel).Children.Where(child => child.Visible && child.Name != "pic_di"))
            Assert.True(shown.LocalToRoot(shown.Size).Y <= tallyTop, $"{shown} reaches over the tally.");
    }

    [Fact]
    public void A_team_short_of_heroes_is_sent_to_find_more()
    {
        // Five places and only three owned heroes leave 2 empty with nobody to fill them, so the
        // advice points to the altar. In OneHeroBare idle heroes remain, and the line asks to send
        // them instead.
        level.num = 5;
        GameScene.LoadScene<Map_hero_pick>().set_item(level);
        Pick(0, 1, 2);
        FightUntil(() => Find(Panel) is not null);
        Assert.StartsWith("还有2个上阵位空着：去祭坛开宝箱", TextOf($"{Panel}/ListView_advice/0"));
    }

    /// <summary>
    /// Gives the id and amount of each material slot in use; an id of 0 marks an empty slot.
    /// </summary>
    private static IEnumerable<(int, int)> MaterialsOf(Equ_drawing_E recipe) =>
        new[]
        {
            (recipe.mat_1_id, recipe.mat_1_num),
            (recipe.mat_2_id, recipe.mat_2_num),
            (recipe.mat_3_id, recipe.mat_3_num),
            (recipe.mat_4_id, recipe.mat_4_num),
        }.Where(material => material.Item1 != 0);

    /// <summary>
    /// Applies the case step by step, and the order matters: recipes are marked as made before the
    /// old one is added, and worn pieces are installed before the spare ones go into the bag.
    /// </summary>
    private static void Arrange(Save save)
    {
        // A recipe from the altar, never made, with its materials in the bag but where told otherwise.
        var altar = Equ_drawing_E_Array.GetDatas().First(recipe => recipe.vv_lv == 2);
        BagDrawing_Util.inst.add(altar.key);
        if (save != Save.NewRecipeWithoutItsMaterials)
            foreach (var (goods, count) in MaterialsOf(altar))
                BagGoods_Util.inst.add(goods, count);
        // Stops before any equipment is given or any recipe is marked as made, which yields the
        // advice about the missing weapon and the first forging.
        if (save == Save.OneHeroBare)
            return;
        // In these cases the known recipes get marked as made, so the advice to forge something
        // new stays away and the later hints move up.
        bool nothingMissing =
            save
            is Save.NothingMissing
                or Save.GoldLyingIdle
                or Save.GoldBelowTheAnvilsLevel
                or Save.FarBelowTheLevelShown
                or Save.JustBelowTheLevelShown;
        // The boss shows 21; a team of 16 is five below it, one of 17 four, and the dungeons open at level 8.
        if (save is Save.FarBelowTheLevelShown or Save.JustBelowTheLevelShown)
        {
            Monster_E_Util.get_boss(Map_E_Array.Require(11).boss_id)!.lv = 21;
            foreach (var hero in Heroes.GetDatas())
                hero.level = save == Save.FarBelowTheLevelShown ? 16 : 17;
            while (Money_Util.inst.GetLevel() < 8)
                Money_Util.inst.AddLevel();
        }
        // GoldBelowTheAnvilsLevel gets the same gold but not the levels below, so its expected
        // lines leave the anvil out.
        if (save is Save.GoldLyingIdle or Save.GoldLyingIdleWhileTheBenchWorks or Save.GoldBelowTheAnvilsLevel)
            Money_Util.inst.AddGold(100_000);
        // The anvil's rungs open from level 3; at level 11 the next one costs a few hundred.
        if (save is Save.GoldLyingIdle or Save.GoldLyingIdleWhileTheBenchWorks)
            while (Money_Util.inst.GetLevel() < 11)
                Money_Util.inst.AddLevel();
        // Covers only the recipes owned at this point. The old recipe added further down therefore
        // stays unmade, as its case needs.
        if (nothingMissing || save is Save.BetterPieceInBag or Save.OnlyAnOldRecipeNeverMade)
            foreach (var recipe in BagDrawing_Util.inst.GetDatas())
                MakingHistory_Util.inst.add(recipe.drawing_id);
        // Occupies bench 0, which the advice calls number 1, so the expected text says to wait for
        // its work to finish.
        if (save == Save.GoldLyingIdleWhileTheBenchWorks)
            EquMaking_Util.inst.add(0, Equ_drawing_E_Array.GetDatas()[0].key, false);
        // A recipe of the tier that the team already wears makes nothing better.
        if (save == Save.OnlyAnOldRecipeNeverMade)
            BagDrawing_Util.inst.add(
                Equ_drawing_E_Array
                    .GetDatas()
                    .First(recipe => recipe.vv_lv == 1 && !BagDrawing_Util.inst.has(recipe.key))
                    .key
            );
        // Stopping at position 3 leaves the 3 empty slots of six that the expected line counts.
        int positions = save == Save.FullTeamHalfDressed ? 3 : EquipPosition.OffHand;
        foreach (var hero in Heroes.GetDatas())
            for (int position = EquipPosition.Weapon; position <= positions; position++)
                if (
                    save is not (Save.FullTeamWeaponless or Save.NewRecipeWithoutItsMaterials)
                    || position != EquipPosition.Weapon
                )
                    Heroes.install(hero, Piece(position, tier: 1, quality: 2));
        // One hero gets a weapon after all, so the case shows that the advice appears when just
        // part of the team is unarmed.
        if (save == Save.FullTeamWeaponless)
            Heroes.install(Heroes.GetDatas()[0], Piece(EquipPosition.Weapon, tier: 1, quality: 2));

        // In the bag: a piece worse than every worn one, and for one case a better one of the same tier.
        Piece(EquipPosition.Weapon, tier: 1, quality: 1);
        if (save == Save.BetterPieceInBag)
            Piece(EquipPosition.Helmet, tier: 1, quality: 3);
    }

    /// <summary>
    /// Puts a piece without sockets into the bag and returns it, using the first equipment row of
    /// that position and tier. It throws if there is no such row.
    /// </summary>
    private static BagEqu Piece(int position, int tier, int quality)
    {
        var kind = Equipment_E_Array.GetDatas().First(row => row.position == position && row.vv == tier);
        return BagEqu_Util.inst.add_color_kong(kind.key, quality, 0);
    }
}
