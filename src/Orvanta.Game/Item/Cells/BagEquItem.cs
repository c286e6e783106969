namespace Orvanta.Game;

/// <summary>A piece of equipment in any list.</summary>
[BoundTo(LayoutUrl)]
public sealed class BagEquItem : Button
{
    public const string LayoutUrl = "ui://B_01_bag/Button_equ";

    /// <summary>The side of the square at the top left that holds the selection box.</summary>
    private const float CornerSize = 60;

    private BagEqu _item = null!;

    public BagEqu get_item() => _item;

    public bool IsLock() => _item.is_lock;

    public void set_item(BagEqu equ)
    {
        _item = equ;
        var kind = BagEqu_Util.KindOf(equ);
        SetPage(equ.is_lock, "suo");
        SetPage(QualityText.IsDark(equ.color), "plate");
        Icon = ArtUrl.Of(kind.equ_icon);
        Child("icon_di").Icon = ArtUrl.Frame(equ.color);
        QualityText.Show(Child("text_name"), BagEqu_Util.inst.get_name(equ), equ.color);
        Child("text_lv").Text = equ.level == 0 ? "" : $"+{equ.level}";
        Child("text_skill_lv").Text = $"{equ.skill_lv}/{Skill_E_Util.get_max_level(kind.skill_id)}";
        Stars.FillRecipe(Child<ListView>("ListView"), RecipeStars(kind), kind.vv);

        var sockets = Child<ListView>("ListView_kong");
        sockets.Clear();
        foreach (int rune in equ.kongs)
            sockets.AddItem(BagEquItem_Util.SocketUrl(rune));
    }

    public void set_selected(bool b) => Selected = b;

    /// <summary>Shows the selection box.</summary>
    public void show_select() => SetPage(true);

    public void show_no_select() => SetPage(false);

    /// <summary>Enters or leaves the look of the bag's batch (piLiang) mode.</summary>
    public void show_piLiang(bool b)
    {
        SetPage(b);
        SetPage(b, "piLiang");
    }

    /// <summary>Whether a click landed in the corner that works the selection.</summary>
    public bool IsInCorner(ClickEvent click) => RootToLocal(click.Position) is { X: < CornerSize, Y: < CornerSize };

    protected override void OnConstructed() => (Name, ChangesStateOnClick) = (nameof(BagEquItem), false);

    private static int RecipeStars(Equipment_E kind) =>
        Equ_drawing_E_Util.get_by_equId(kind.key) is { } recipe ? BagDrawing_Util.inst.get(recipe.key)?.star ?? 0 : 0;
}
