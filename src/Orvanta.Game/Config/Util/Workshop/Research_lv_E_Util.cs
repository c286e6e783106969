namespace Orvanta.Game;

/// <summary>The levels of a research position.</summary>
public static class Research_lv_E_Util
{
    /// <summary>The row of the highest research level.</summary>
    public static Research_lv_E get_max() => Research_lv_E_Array.GetDatas()[^1];
}
