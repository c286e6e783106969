namespace Orvanta.Game;

/// <summary>Shows the sockets (kong) of a piece.</summary>
public static class BagEquItem_Util
{
    /// <summary>The gem of a rune's level, or the empty socket.</summary>
    public static string SocketUrl(int rune_id) =>
        "ui://Common_res/kong_0" + (rune_id == BagEqu_Util.EmptySocket ? 0 : Rune_E_Array.Require(rune_id).lv);

    /// <summary>Fills a list with one line for each socket, naming its rune and what that gives.</summary>
    public static void set_rune_list(ListView list, BagEqu item, string ui_url)
    {
        list.Clear();
        foreach (int id in item.kongs)
        {
            var line = list.AddItem<Component>(ui_url);
            var rune = id == BagEqu_Util.EmptySocket ? null : Rune_E_Array.Require(id);
            int quality = rune?.lv ?? KazUtil.COLOR_1_WHITE;
            line.SetPage(rune is not null);
            line.Child("icon").Icon = SocketUrl(id);
            QualityText.Show(line.Child("text_name"), rune?.name ?? "空", quality);
            QualityText.Show(line.Child("text_des"), rune is null ? "" : EffectOf(rune), quality);
        }
    }

    private static string EffectOf(Rune_E rune) =>
        rune.des + KazUtil.FormatValue(rune.value > 1 ? "{0}" : "{0:P0}", rune.value);
}
