/*
 * Finds a floor's row by dungeon type and floor, and inserts one on the first write.
 */
namespace Orvanta.Game;

/// <summary>The clear time kept for each dungeon floor (ceng).</summary>
public sealed class Fuben_Time_Util : Entity_Util<Fuben_Time>
{
    public static Fuben_Time_Util inst => field ??= new();

    public Fuben_Time? Get(int type, int ceng) => GetDatas().Find(row => row.type == type && row.ceng == ceng);

    public int GetTime(int type, int ceng) => Get(type, ceng)?.time ?? 0;

    /// <summary>
    /// Overwrites the stored time without comparing, so a caller that wants the best time must
    /// compare first.
    /// </summary>
    public void SetTime(int type, int ceng, int time) =>
        ChangeOrInsert(Get(type, ceng), new() { type = type, ceng = ceng }, row => row.time = time);
}
