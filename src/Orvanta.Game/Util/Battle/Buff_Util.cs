/*
 * Holds the numbers behind the names in BuffId, builds Buff records from them, and sorts a record
 * into helpful or harmful by the range its id falls in alone.
 */
namespace Orvanta.Game;

/// <summary>Makes buff records and tells the helpful from the harmful.</summary>
public static class Buff_Util
{
    public const int _de_101 = 101;
    public const int _de_102 = 102;
    public const int _de_103 = 103;
    public const int _de_104 = 104;
    public const int _de_105 = 105;
    public const int _de_106 = 106;
    public const int _de_107 = 107;
    public const int _de_108 = 108;
    public const int _de_109 = 109;
    public const int _de_110 = 110;
    public const int _de_111 = 111;
    public const int _buff_201 = 201;
    public const int _buff_202 = 202;
    public const int _buff_203 = 203;
    public const int _buff_204 = 204;
    public const int _buff_205 = 205;
    public const int _buff_206 = 206;
    public const int _buff_207 = 207;
    public const int _buff_208 = 208;
    public const int _buff_209 = 209;

    public static Buff create(int id, int num) => new(id, num);

    /// <summary>
    /// Not the negation of is_debuff: ids 199 and 1000 upward answer false to both, so ask the test
    /// you mean.
    /// </summary>
    public static bool is_buff(Buff f) => f.id is >= 200 and <= 999;

    /// <summary>
    /// Id 0, the "no buff" record, passes too.
    /// </summary>
    public static bool is_debuff(Buff f) => f.id < 199;
}
