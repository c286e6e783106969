/*
 * Checks the handbook screen B_04_handbook, where collected recipes, heroes and suits each pay
 * diamonds once. The constructor empties the handbook after booting, so the counts depend on what
 * each test adds. Entries are added before the screen is loaded, then tabs and cells are tapped
 * and the page numbers read: 1 on a tab means that a reward waits there, 0 that none does.
 */
namespace Orvanta.Game.Tests;

public sealed class HandbookTests : GameTest
{
    public HandbookTests()
    {
        Boot();
        HandBook_Util.inst.DeleteAll();
    }

    [Theory]
    [InlineData("Button_01", "ListView_drawing", "Label_03_skill_msg")]
    [InlineData("Button_02", "ListView_hero", "Component_hero_msg")]
    [InlineData("Button_03", "ListView_su", "Label_04_skill_msg")]
    public void An_entry_pays_once_and_after_that_describes_itself(string tab, string list, string description)
    {
        IReadOnlyList<ConfigRow> entries = tab switch
        {
            "Button_01" => Equ_drawing_E_Array.GetDatas(),
            "Button_02" => Hero_E_Array.GetDatas(),
            _ => Skill_suit_E_Array.GetDatas(),
        };
        int id = entries[^1].key;
        // What waits is listed first.
        string cell = $"/{list}/0";
        HandBook_Util.inst.add(id);
        // The expected sum is taken before the screen opens and includes the reward once, so a
        // second payment would show up.
        int expected = Money_Util.inst.GetDiamond() + HandBook_Util.inst.get_diamond(id);
        GameScene.LoadScene<B_04_handbook>();
        Tap("/" + tab);
        Assert.Equal(1, PageOf("/" + tab));

        Tap(cell);
        // The first tap claims the reward and opens no description; the second tap on the same
        // cell opens it and pays nothing.
        Assert.Null(Find(description));
        Tap(cell);

        Assert.NotNull(Find(description));
        Assert.Equal(expected, Money_Util.inst.GetDiamond());
        Assert.Single(Toasts);
        Assert.Equal((0, 0), (PageOf(cell), PageOf("/" + tab)));
        Assert.Equal($"已收集 1/{entries.Count}", TextOf("/text_Completion"));
    }

    [Fact]
    public void An_entry_that_is_not_collected_pays_nothing()
    {
        int before = Money_Util.inst.GetDiamond();
        GameScene.LoadScene<B_04_handbook>();

        Tap("/ListView_drawing/5");

        // Page 2 marks an entry not collected yet, as against 1 for a waiting reward and 0 for a
        // claimed one.
        Assert.Equal(2, PageOf("/ListView_drawing/5"));
        Assert.Equal(before, Money_Util.inst.GetDiamond());
    }

    [Fact]
    public void A_position_narrows_the_recipes_and_their_count_even_after_another_tab()
    {
        var clothes = Equ_drawing_E_Util.get_by_pos(EquipPosition.Clothes);
        int row = clothes.FindIndex(recipe => recipe.vv_lv == 3);
        // Adding a drawing to the bag also enters it in the handbook, which is why HandBook_Util
        // is not called here. The recipe has vv_lv 3 and star 2, so its cell must show three
        // stars, the first two of them lit.
        BagDrawing_Util.inst.add(clothes[row].key)!.star = 2;
        // The shoe recipe must stay out of the clothes count, yet its unclaimed reward keeps the
        // tab's dot on at the end.
        BagDrawing_Util.inst.add(Equ_drawing_E_Util.get_by_pos(EquipPosition.Shoes)[0].key);
        GameScene.LoadScene<B_04_handbook>();

        Tap("/ListView_choose/1");
        Tap("/Button_02");
        Tap("/Button_01");
        Tap("/ListView_drawing/0");

        Assert.Equal($"已收集 1/{clothes.Count}", TextOf("/text_Completion"));
        Assert.Equal(["获得[钻石] * 20"], Toasts);
        Assert.Equal(
            ["star_002", "star_002", "star_001"],
            Get<ListView>("/ListView_drawing/0/ListView").Children.Select(star => Path.GetFileName(star.Url))
        );
        Assert.Equal(1, PageOf("/Button_01"));
    }

    [Fact]
    public void Recipes_whose_reward_waits_come_first_and_once_they_are_claimed_the_tab_loses_its_dot()
    {
        var recipes = Equ_drawing_E_Array.GetDatas();
        // The ids are taken from the end, the middle and near the start of the table, so table
        // order alone could not bring them to the front.
        int[] waiting = [recipes[^1].key, recipes[40].key, recipes[2].key];
        Array.ForEach(waiting, id => HandBook_Util.inst.add(id));
        GameScene.LoadScene<B_04_handbook>();
        Assert.Equal(1, PageOf("/Button_01"));

        // Claimed cells have to stay where they are while the screen is open. If cell 0 moved back
        // after its claim, cells 1 and 2 would not meet the other two rewards and there would be
        // fewer than three toasts.
        for (int cell = 0; cell < waiting.Length; cell++)
            Tap($"/ListView_drawing/{cell}");
        Assert.Equal((0, recipes.Count()), (PageOf("/Button_01"), Get<ListView>("/ListView_drawing").ItemCount));
        Assert.Equal(3, Toasts.Count);
    }

    [Fact]
    public void The_tap_on_the_close_button_that_closes_a_skill_tip_leaves_the_screen_open()
    {
        GameScene.LoadScene<B_04_handbook>();
        Tap("/ListView_drawing/0");
        Assert.NotNull(Find("Label_03_skill_msg"));

        // While a tip is open the tap just closes the tip, even on the close button; it takes a
        // second tap to leave.
        Tap("/Label_title/Button");
        Assert.Equal((nameof(B_04_handbook), null), (Screen, Find("Label_03_skill_msg")));
        Tap("/Label_title/Button");
        Assert.Equal(nameof(A_Main), Screen);
    }
}
