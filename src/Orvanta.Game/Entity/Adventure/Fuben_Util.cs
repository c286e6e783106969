namespace Orvanta.Game;

/// <summary>The floors cleared in each dungeon, and the piece that the equipment dungeon offers.</summary>
public sealed class Fuben_Util : SingleRow_Util<Fuben>
{
    public static Fuben_Util inst => field ??= new();

    public int Get(int type) =>
        type switch
        {
            1 => GetOne().fuben_1,
            2 => GetOne().fuben_2,
            3 => GetOne().fuben_3,
            4 => GetOne().fuben_4,
            _ => 0,
        };

    /// <summary>Counts one more floor as cleared.</summary>
    public void Add(int type) =>
        Change(row =>
            _ = type switch
            {
                1 => ++row.fuben_1,
                2 => ++row.fuben_2,
                3 => ++row.fuben_3,
                4 => ++row.fuben_4,
                _ => 0,
            }
        );

    public int GetEqu() => GetOne().equ;

    public void SetEqu(int equ) => Change(row => row.equ = equ);

    public int GetEquTime() => GetOne().equ_time;

    public void SetEquTime(int t) => Change(row => row.equ_time = t);
}
