namespace Orvanta.Game;

/// <summary>Finds recipes, and the bonuses that their stars have earned.</summary>
public static class Equ_drawing_E_Util
{
    /// <summary>The best quality, and the most sockets.</summary>
    private const int BestRoll = 6;

    private static RowIndex<int, Equ_drawing_E> ByEquipment => field ??= new(recipe => recipe.equ_id);

    public static Equ_drawing_E? get_by_equId(int equ_id) => ByEquipment.First(equ_id);

    public static List<Equ_drawing_E> get_by_pos(int pos) =>
        Equ_drawing_E_Array.FindAll(recipe => recipe.position == pos);

    /// <summary>The recipes of a tier.</summary>
    public static List<Equ_drawing_E> get_by_vv(int vv) => Equ_drawing_E_Array.FindAll(recipe => recipe.vv_lv == vv);

    /// <summary>Whether the stars reach the bonus. Of two slots that hold it, the higher decides.</summary>
    public static bool has_star_skill(Equ_drawing_E d, int star, int id)
    {
        ReadOnlySpan<int> slots = [d.star_skill_01, d.star_skill_02, d.star_skill_03, d.star_skill_04, d.star_skill_05];
        int starsNeeded = slots.LastIndexOf(id) + 1;
        return starsNeeded > 0 && star >= starsNeeded;
    }

    /// <summary>The value of the bonus once the stars reach it; 0 until then.</summary>
    public static float get_star_skill_value(Equ_drawing_E d, int star, int id) =>
        has_star_skill(d, star, id) ? Equ_drawing_star_E_Array.GetByKey(id)?.value ?? 0 : 0;

    public static float get_skill_exp_value(Equ_drawing_E d, int star) => get_star_skill_value(d, star, StarBonus.Exp);

    public static float get_skill_time_value(Equ_drawing_E d, int star) =>
        get_star_skill_value(d, star, StarBonus.Time);

    public static float get_skill_color_value(Equ_drawing_E d, int star) =>
        get_star_skill_value(d, star, StarBonus.Quality);

    public static float get_skill_kong_value(Equ_drawing_E d, int star) =>
        get_star_skill_value(d, star, StarBonus.Sockets);

    public static float get_skill_gold_value(Equ_drawing_E d, int star) =>
        get_star_skill_value(d, star, StarBonus.Gold);

    public static bool is_not_white(Equ_drawing_E d, int star) => has_star_skill(d, star, StarBonus.NeverWhite);

    public static bool is_not_green(Equ_drawing_E d, int star) => has_star_skill(d, star, StarBonus.NeverGreen);

    public static bool is_not_kong_1(Equ_drawing_E d, int star) => has_star_skill(d, star, StarBonus.NeverOneSocket);

    public static bool is_not_kong_2(Equ_drawing_E d, int star) => has_star_skill(d, star, StarBonus.NeverTwoSockets);

    public static bool is_color_plus_1(Equ_drawing_E d, int star) => has_star_skill(d, star, StarBonus.QualityPlusOne);

    public static bool is_kong_plus_1(Equ_drawing_E d, int star) => has_star_skill(d, star, StarBonus.SocketPlusOne);

    /// <summary>A rolled quality, raised by the bonuses that the stars reach.</summary>
    public static int ImproveColor(Equ_drawing_E d, int star, int color) =>
        Improve(color, is_not_white(d, star), is_not_green(d, star), is_color_plus_1(d, star));

    /// <summary>A rolled number of sockets, raised by the bonuses that the stars reach.</summary>
    public static int ImproveSockets(Equ_drawing_E d, int star, int sockets) =>
        Improve(sockets, is_not_kong_1(d, star), is_not_kong_2(d, star), is_kong_plus_1(d, star));

    private static int Improve(int roll, bool atLeastTwo, bool atLeastThree, bool plusOne)
    {
        if (atLeastThree)
            roll = Math.Max(roll, 3);
        else if (atLeastTwo)
            roll = Math.Max(roll, 2);
        return plusOne ? Math.Min(roll + 1, BestRoll) : roll;
    }
}
