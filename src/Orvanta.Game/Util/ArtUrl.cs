namespace Orvanta.Game;

/// <summary>The URLs of the pictures that tables name, and of those that many screens share.</summary>
public static class ArtUrl
{
    public const string Gold = "ui://Res_list/icons_gold";
    public const string Diamond = "ui://Res_list/icons_diamond";

    /// <summary>A picture named in a table.</summary>
    public static string Of(string name) => "ui://Res_list/" + name;

    /// <summary>The frame of a quality or of a rune's level, 1 to 8.</summary>
    public static string Frame(int quality) => "ui://B_01_bag/iconBg_0" + quality;
}
