namespace Orvanta.Game;

/// <summary>The bonuses that a hero's stars earn; <c>key</c> is the hero's group of bonuses.</summary>
public static class Skill_star_02_E_Util
{
    /// <summary>The sum of the bonuses to one attribute that the stars have reached.</summary>
    public static float get_attr_sum(int key, int star_lv, int id) =>
        Reached(key, star_lv, id).Aggregate(0f, (sum, bonus) => sum + bonus.value);

    public static bool has_attr_id(int key, int star_lv, int id) => Reached(key, star_lv, id).Any();

    public static List<Skill_star_02_E> get(int key) => [.. Skill_star_02_E_Array.GetAllByKey(key)];

    public static Skill_star_02_E? get(int key, int star_lv) =>
        Skill_star_02_E_Array.GetAllByKey(key).FirstOrDefault(bonus => bonus.star_lv == star_lv);

    /// <summary>The group's bonuses, one a line, with those reached at that star level marked.</summary>
    public static string get_des(int key, int level) =>
        string.Concat(Skill_star_02_E_Array.GetAllByKey(key).Select(bonus => Line(bonus, level)));

    public static void sort(List<Skill_star_02_E> es) => es.Sort((a, b) => a.star_lv.CompareTo(b.star_lv));

    private static IEnumerable<Skill_star_02_E> Reached(int group, int stars, int attribute) =>
        Skill_star_02_E_Array.GetAllByKey(group).Where(bonus => bonus.id == attribute && bonus.star_lv <= stars);

    private static string Line(Skill_star_02_E bonus, int stars)
    {
        string text = $"[{bonus.star_lv}星]{KazUtil.FormatValue(bonus.des_android, bonus.value)}";
        return stars < bonus.star_lv ? $"{text}<br>" : $"<font color='#66FF99'>{text}</font><br>";
    }
}
