namespace Orvanta.Game;

/// <summary>The recipes that the player owns. Making one builds proficiency (shu lian du), which earns it stars.</summary>
public sealed class BagDrawing_Util : Entity_Util<BagDrawing>
{
    public static BagDrawing_Util inst => field ??= new();

    protected override string? Unknown(BagDrawing owned) =>
        Equ_drawing_E_Array.GetByKey(owned.drawing_id) is null
            ? $"recipe {owned.drawing_id}, which the recipe table does not hold"
            : null;

    public BagDrawing? get(int drawing_id) => datas.Find(row => row.drawing_id == drawing_id);

    public bool has(int drawing_id) => get(drawing_id) is not null;

    /// <summary>Grants a recipe; null if it was already owned.</summary>
    public BagDrawing? add(int drawing_id)
    {
        if (has(drawing_id))
            return null;
        int tier = Equ_drawing_E_Array.Require(drawing_id).vv_lv;
        var owned = Inserted(new BagDrawing { drawing_id = drawing_id });
        HandBook_Util.inst.add(drawing_id);
        AchievementUtil.inst.add_value(AchievementType.RecipesOfTier(tier), 1);
        return owned;
    }

    /// <summary>Counts one craft. A recipe earns as many stars as its tier.</summary>
    public void add_shu_lian_du(int key)
    {
        if (get(key) is not { } owned || owned.star >= RecipeOf(owned).vv_lv)
            return;
        owned.shu_lian_du++;
        if (owned.shu_lian_du >= get_max_shuliandu(owned.star))
            (owned.star, owned.shu_lian_du) = (owned.star + 1, 0);
        Update(owned);
    }

    /// <summary>The crafts needed to leave a star level.</summary>
    public int get_max_shuliandu(int star) => Zzz_game_E_Util.get_int_array(GameConstant.ProficiencyByStar)[star];

    public List<BagDrawing> get_pos(int pos) => datas.FindAll(owned => RecipeOf(owned).position == pos);

    /// <summary>Sorts the most recently started first, then by tier and id, highest first.</summary>
    public void sort(List<BagDrawing> list) =>
        list.SortBy(owned =>
            (-MakingHistory_Util.inst.get_time(owned.drawing_id), -RecipeOf(owned).vv_lv, -owned.drawing_id)
        );

    /// <summary>The ids of the owned recipes of a tier.</summary>
    public List<int> get_has_by_vv(int vv) => [.. IdsOfTier(vv).Where(has)];

    public List<int> get_not_has_by_vv(int vv) => [.. IdsOfTier(vv).Where(id => !has(id))];

    private static IEnumerable<int> IdsOfTier(int tier) =>
        Equ_drawing_E_Util.get_by_vv(tier).Select(recipe => recipe.key);

    private static Equ_drawing_E RecipeOf(BagDrawing owned) => Equ_drawing_E_Array.Require(owned.drawing_id);
}
