namespace Orvanta.Widgets;

/// <summary>The side on which a text's box follows the text. Without one, the text shrinks to fit the box.</summary>
public enum Growth
{
    None,
    Width,
    Height,
}

/// <summary>Shows a text. The text may be a template with {variables}; only a rich field reads markup.</summary>
public sealed class TextField : Graphic
{
    private Dictionary<string, string>? variables;
    private TextLayout? layout;
    private string template = "";
    private string filled = "";

    public TextField() => Style = new TextStyle(Ui.Library.Typeface("Medium"), 15, SKColors.White);

    /// <summary>Setting it replaces the template; reading it gives the text with its variables filled in.</summary>
    public override string Text
    {
        get => filled;
        set
        {
            template = value;
            Fill();
        }
    }

    /// <summary>The text as the player reads it, without markup.</summary>
    public string ShownText => Style.IsRich ? Layout.PlainText : filled;

    public override SKColor Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    /// <summary>The size at which it is drawn, after shrinking to fit.</summary>
    public float ShownFontSize => Layout.FontSize;

    internal string Template => template;
    internal bool HasVariables => template.Contains('{');

    internal Growth Grows
    {
        get;
        set
        {
            field = value;
            Relayout();
        }
    }

    internal TextStyle Style
    {
        get;
        set
        {
            if (Change(ref field, value))
                Relayout();
        }
    }

    private TextLayout Layout =>
        layout ??= new TextLayout(
            filled,
            Style,
            new Vector2(
                Grows == Growth.Width ? float.PositiveInfinity : Width,
                Grows == Growth.Height ? float.PositiveInfinity : Height
            )
        );

    /// <summary>Fills a variable at once. The value is never read as markup.</summary>
    public TextField SetVar<T>(string name, T value)
        where T : notnull => SetMarkupVar(name, Style.IsRich ? Markup.Escape($"{value}") : $"{value}");

    /// <summary>Fills a variable of a rich field with markup that the program itself made.</summary>
    public TextField SetMarkupVar(string name, string markup)
    {
        variables ??= [];
        if (variables.GetValueOrDefault(name) != markup)
        {
            variables[name] = markup;
            Fill();
        }
        return this;
    }

    /// <summary>Takes the look of a named font: "ui://package/font" is the theme's style "package/font".</summary>
    public void SetFont(string url) => Ui.Library.ApplyStyle(this, url[Ui.Scheme.Length..]);

    private protected override void OnResized(Vector2 growth)
    {
        bool grewByItself = (Grows == Growth.Width && growth.Y == 0) || (Grows == Growth.Height && growth.X == 0);
        if (!grewByItself)
            Relayout();
    }

    /// <summary>The part of its box that the letters take up, in its own coordinates; empty without a text.</summary>
    public SKRect TextBox
    {
        get
        {
            if (filled == "")
                return SKRect.Empty;
            var corner =
                (Size - Layout.Extent)
                * new Vector2(TextLayout.Share(Style.Align), TextLayout.Share(Style.VerticalAlign));
            return SKRect.Create(corner.X, corner.Y, Layout.Extent.X, Layout.Extent.Y);
        }
    }

    private protected override SKRect ContentBox() =>
        filled == "" ? SKRect.Empty : SKRect.Inflate(TextBox, Layout.Overhang, Layout.Overhang);

    private protected override SpriteRecipe Recipe(SKSizeI pixels, float density, Tone tone) =>
        new TextRecipe(filled, Style, Layout, pixels, density, tone == Tone.Gray);

    private void Fill()
    {
        string text = variables == null ? template : TextTemplate.Fill(template, variables);
        if (Change(ref filled, text))
            Relayout();
    }

    private void Relayout()
    {
        layout = null;
        DropSprite();
        if (Grows == Growth.Width)
            Size = Size with { X = MathF.Ceiling(Layout.Extent.X) };
        else if (Grows == Growth.Height)
            Size = Size with { Y = MathF.Ceiling(Layout.Extent.Y) };
    }
}
