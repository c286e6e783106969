namespace Orvanta.Game;

/// <summary>The lines in which a sheet lists the main attribute of a piece, its upgrade bonus and the extra attributes.</summary>
internal sealed class AttributeLines(Widget main, Widget bonus, Widget[] extras)
{
    private const int ExtraLines = 5;

    /// <summary>The lines "text_main", "text_main_add" and "text_add_01" onwards.</summary>
    public static AttributeLines Of(Component sheet) =>
        new(
            sheet.Child("text_main"),
            sheet.Child("text_main_add"),
            [.. Enumerable.Range(1, ExtraLines).Select(line => sheet.Child($"text_add_0{line}"))]
        );

    /// <summary>An extra attribute takes the colour of the quality that is its level plus <paramref name="colorStep"/>.</summary>
    public void Show(BagEqu piece, int colorStep = 1)
    {
        int vv = BagEqu_Util.KindOf(piece).vv;
        main.Text = Equ_main_E_Util.get_des(piece.main, vv);
        bonus.Text = Equ_main_E_Util.get_level_des(piece.main, vv, piece.level);
        for (int i = 0; i < extras.Length; i++)
            extras[i].Visible = i < piece.add.Count;
        foreach (var (line, (attribute, level)) in extras.Zip(piece.add))
            QualityText.Show(line, Equ_add_E_Util.get_des(int.Parse(attribute), vv, level), level + colorStep);
    }
}
