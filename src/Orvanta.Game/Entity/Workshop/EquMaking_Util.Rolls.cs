namespace Orvanta.Game;

/// <summary>
/// The two rolls of a new piece. A job's bench and recipe stars improve them; shop offers and drops
/// have no job. A mastery of 0 stands for the workshop's own.
/// </summary>
public sealed partial class EquMaking_Util
{
    /// <summary>Rolls a quality, 1 to 6.</summary>
    public static int getColor(EquMaking? em, int mas)
    {
        if (C_GM.GetColor() is not 0 and var forced)
            return forced;
        float mastery = mas != 0 ? mas : WithResearch(ResearchKey.QualityMastery, WorkerState_Util.inst.get_mas());
        float factor = em is null
            ? 1
            : Factor(em, Building_up_E_Util.get_tai_mas(em.tai), Equ_drawing_E_Util.get_skill_color_value);
        return MasteryRoll.Quality.Roll(mastery, factor);
    }

    /// <summary>Rolls a number of sockets, 1 to 6.</summary>
    public static int getKong(EquMaking? em, int skill)
    {
        if (C_GM.GetKong() is not 0 and var forced)
            return forced;
        float mastery = skill != 0 ? skill : WithResearch(ResearchKey.SocketMastery, WorkerState_Util.inst.get_skill());
        float factor = em is null
            ? 1
            : Factor(em, Building_up_E_Util.get_tai_skill(em.tai), Equ_drawing_E_Util.get_skill_kong_value);
        return MasteryRoll.Sockets.Roll(mastery, factor);
    }

    private static float WithResearch(int key, int mastery) => (Research_Util.inst.get_active_value(key) + 1) * mastery;

    private static float Factor(EquMaking job, Building_up_E benchLevel, Func<Equ_drawing_E, int, float> starBonus) =>
        1 + benchLevel.value + starBonus(Equ_drawing_E_Array.Require(job.drawing_id), StarOf(job.drawing_id));
}
