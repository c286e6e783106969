namespace Orvanta.Game;

/// <summary>Finds redeem codes.</summary>
public static class Code_new_E_Util
{
    /// <summary>The code spelled exactly so, letter case included.</summary>
    public static Code_new_E? GetByCode(string code) => Code_new_E_Array.Find(row => row.code == code);
}
