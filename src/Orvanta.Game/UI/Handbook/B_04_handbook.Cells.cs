/*
 * Draws the cells of the three handbook tabs and says what a tap describes. Each init method hands
 * Fill its tab, list name, rows, drawing method and describing method; Fill adds the reward text
 * and the claim state, so the drawing methods set only what differs between kinds.
 */
namespace Orvanta.Game;

// How each kind of entry is drawn and described.
public sealed partial class B_04_handbook
{
    private static void DrawRecipe(Button cell, Equ_drawing_E recipe)
    {
        (cell.Icon, cell.Text) = (ArtUrl.Of(recipe.equ_icon), recipe.equ_name);
        // A recipe that the bag does not hold yields null, and so counts as 0 stars.
        Stars.FillRecipe(
            cell.Child<ListView>("ListView"),
            BagDrawing_Util.inst.get(recipe.key)?.star ?? 0,
            recipe.vv_lv
        );
    }

    private static void DrawHero(Button cell, Hero_E hero)
    {
        (cell.Icon, cell.Text) = (ArtUrl.Of(hero.small_icon), hero.name);
        cell.Child("pic_di").Icon = "ui://B_02_hero/hero_di_0" + hero.vv;
        cell.Child("pic_di_01").Icon = "ui://B_02_hero/hero_lvdi_0" + hero.vv;
        cell.Child("text_main").Text = Hero_E_Util.get_main_des(hero);
    }

    private static void DrawSuit(Button cell, Skill_suit_E suit)
    {
        (cell.Icon, cell.Text) = (ArtUrl.Of(suit.icon), suit.name);
        cell.Child<TextField>("su_num").SetVar("num", suit.num);
    }

    private static void DescribeRecipe(Equ_drawing_E recipe) =>
        HeroTips.ShowEquipmentSkill(Equipment_E_Array.Require(recipe.equ_id), 1);

    /// <summary>
    /// Takes its rows as a parameter because ChoosePosition fills this tab again with one
    /// position's recipes.
    /// </summary>
    private void init_drawing_list(IReadOnlyList<Equ_drawing_E> recipes) =>
        Fill(Tab.Drawings, "ListView_drawing", recipes, DrawRecipe, DescribeRecipe);

    private void init_hero_list() =>
        Fill(Tab.Heroes, "ListView_hero", Hero_E_Array.GetDatas(), DrawHero, hero => Shop_hero_msg.Show(hero));

    private void init_su_list() =>
        Fill(Tab.Suits, "ListView_su", Skill_suit_E_Array.GetDatas(), DrawSuit, HeroTips.ShowSuit);
}
