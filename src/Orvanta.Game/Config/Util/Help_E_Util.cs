namespace Orvanta.Game;

/// <summary>Picks the loading screen's tip.</summary>
public static class Help_E_Util
{
    public static string get_random() => RandomPick.Uniform(Help_E_Array.GetDatas())?.des ?? "";
}
