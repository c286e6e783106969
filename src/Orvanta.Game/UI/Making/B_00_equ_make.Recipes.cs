/*
 * Builds the two lists that a recipe's row shows, once for each owned recipe as ListRecipes goes
 * through them. The bonuses must come first, because the materials are worked out from the same
 * skill list. Each list is filled by an overload that takes a whole recipe and calls a second one
 * for every slot. Nothing is kept here: the caller owns the lists and passes them in empty.
 */
namespace Orvanta.Game;

// What a recipe's row lists: its star bonuses, and its materials after those bonuses.
public sealed partial class B_00_equ_make
{
    /// <summary>One material of a recipe. A star bonus may bring <c>num</c> down to 0 or below.</summary>
    public sealed record Mat(int id, int num, string name, string icon, int color);

    /// <summary>One star bonus of a recipe, <c>not_grayed</c> once its star is earned.</summary>
    public sealed record Skill(int id, string des, string icon, bool not_grayed, int reduce_id = 0, int reduce_num = 0);

    private static void create_skill(BagDrawing bd, List<Skill> skills)
    {
        // A slot's star is its position, so a drawing with 3 stars has slots 1 to 3 earned; 4 and
        // 5 are listed too, but grayed.
        var recipe = Equ_drawing_E_Array.Require(bd.drawing_id);
        create_skill(skills, recipe.star_skill_01, recipe.star_value_01, bd.star >= 1);
        create_skill(skills, recipe.star_skill_02, recipe.star_value_02, bd.star >= 2);
        create_skill(skills, recipe.star_skill_03, recipe.star_value_03, bd.star >= 3);
        create_skill(skills, recipe.star_skill_04, recipe.star_value_04, bd.star >= 4);
        create_skill(skills, recipe.star_skill_05, recipe.star_value_05, bd.star >= 5);
    }

    private static void create_skill(List<Skill> skills, int id, string skill_value, bool not_grayed)
    {
        if (id == StarBonus.FewerMaterials)
        {
            // The value holds the goods id first and then the amount saved.
            var saving = KazUtil.string_split_int(skill_value);
            var (goods, count) = (Goods_E_Array.Require(saving[0]), saving[1]);
            skills.Add(
                new(id, $"材料【{goods.name}】减少{count}", ArtUrl.Of(goods.icon), not_grayed, goods.key, count)
            );
        }
        else if (id != 0)
        {
            var bonus = Equ_drawing_star_E_Array.Require(id);
            skills.Add(new(id, Equ_drawing_star_E_Util.get_des(bonus), $"ui://B_00_equ_make/{bonus.icon}", not_grayed));
        }
    }

    private static void create_mat(BagDrawing bd, List<Mat> mats, List<Skill> skills)
    {
        var recipe = Equ_drawing_E_Array.Require(bd.drawing_id);
        create_mat(mats, recipe.mat_1_id, recipe.mat_1_num, skills);
        create_mat(mats, recipe.mat_2_id, recipe.mat_2_num, skills);
        create_mat(mats, recipe.mat_3_id, recipe.mat_3_num, skills);
        create_mat(mats, recipe.mat_4_id, recipe.mat_4_num, skills);
    }

    private static void create_mat(List<Mat> mats, int id, int num, List<Skill> skills)
    {
        // An unused slot has no id or no amount and adds no row. This also keeps the default
        // reduce_id of 0 from matching a material.
        if (id == 0 || num == 0)
            return;

        var goods = Goods_E_Array.Require(id);
        // Only an earned bonus saves anything: a need of 5 with 2 saved is listed as 3.
        int saved = skills.Find(skill => skill.not_grayed && skill.reduce_id == id)?.reduce_num ?? 0;
        mats.Add(new(id, num - saved, goods.name, ArtUrl.Of(goods.icon), goods.colour));
    }
}
