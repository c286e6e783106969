/*
 * Maps each attribute name, together with the widget type that owns it, to a parser, a getter and
 * a setter. The constructor fills the table through the Define methods, and Read then looks an
 * attribute up and parses its text into a Setting, which can be applied to widgets later. The
 * getter is there for PageBindings.Vary, which saves a widget's usual value before it changes it.
 * Pictures, fonts and colours are resolved through the library at the time a value is parsed.
 */
using static Orvanta.Widgets.Values;

namespace Orvanta.Widgets;

/// <summary>Every attribute that a layout can set, by the type of widget that has it.</summary>
internal sealed class Properties
{
    private readonly Dictionary<(Type, string), Property> all = [];
    private readonly Library library;

    public Properties(Library library)
    {
        // Has to come first: the definitions below bind delegates to the library's methods. They
        // must not call it yet, since Library passes itself here from within its own constructor.
        this.library = library;
        DefineCommon();
        DefinePictures();
        DefineTexts();
        DefineControls();
        DefineLists();
    }

    /// <exception cref="FormatException">The type has no such attribute, or the value is unusable.</exception>
    public Setting Read(Type type, string name, string text)
    {
        // Goes from the type itself up through its bases, so the nearest definition wins and a
        // class bound to a layout has the attributes of the type it extends. For a MovieClip,
        // "src" is not found under its own type but is found under Image.
        for (var owner = type; owner != null; owner = owner.BaseType)
            if (all.TryGetValue((owner, name), out var property))
                return new Setting(property, property.Parse(text));
        throw new FormatException($"a {type.Name} has no such attribute");
    }

    private void DefineCommon()
    {
        // WidgetBuilder recognises this attribute by its name and casts the value to Vector2 to
        // add a group's shift, so a change to either has to be made there too.
        Add<Widget, Vector2>("at", Pair, w => w.Position, (w, v) => w.Position = v);
        Add<Widget, Vector2>("size", Pair, w => w.Size, (w, v) => w.Size = v);
        Add<Widget, Vector2>("pivot", Pair, w => w.Pivot, (w, v) => w.Pivot = v);
        // One word serves both axes: "fill" gives Fill twice, and "fill top" gives Fill across and
        // the start side down.
        Add<Widget, (Anchor, Anchor)>("anchor", text => Two(text, Anchoring), w => w.Anchors, (w, v) => w.Anchors = v);
        Add<Widget, float>("scale", Number, w => w.Scale, (w, v) => w.Scale = v);
        Add<Widget, float>("rotation", Number, w => w.Rotation, (w, v) => w.Rotation = v);
        Add<Widget, float>("alpha", Number, w => w.Alpha, (w, v) => w.Alpha = v);
        Add<Widget, bool>("visible", bool.Parse, w => w.Visible, (w, v) => w.Visible = v);
        Add<Widget, bool>("touchable", bool.Parse, w => w.Touchable, (w, v) => w.Touchable = v);
        Add<Widget, bool>("solid", bool.Parse, w => w.Solid, (w, v) => w.Solid = v);
        Add<Widget, bool>("grayed", bool.Parse, w => w.Grayed, (w, v) => w.Grayed = v);
        Add<Widget, bool>("flash", bool.Parse, w => w.Flashing, (w, v) => w.Flashing = v);
        Add<Container, bool>("clip", bool.Parse, w => w.Clips, (w, v) => w.Clips = v);
        Add<Component, string>("hugs", text => text, w => w.Hugs, (w, v) => w.Hugs = v);
        // Color is a member of Widget, but the attribute is registered only under these types. A
        // widget that derives from none of them rejects it.
        foreach (var type in new[] { typeof(Box), typeof(Image), typeof(Loader), typeof(TextField), typeof(Label) })
            Add<Widget, SKColor>("color", Color, w => w.Color, (w, v) => w.Color = v, type);
    }

    private void DefinePictures()
    {
        Add<Box, float>("radius", Number, w => w.Radius, (w, v) => w.Radius = v);
        // An empty src parses to null, and a name with no picture throws while the layout is read,
        // before a widget is built.
        Add<Image, string?>("src", library.PictureUrl, w => w.Icon, (w, v) => w.Icon = v);
        Add<Image, Fit>("fit", Choice<Fit>, w => w.Fit, (w, v) => w.Fit = v);
        Add<Image, bool>("flip", bool.Parse, w => w.Flipped, (w, v) => w.Flipped = v);
        Add<Image, float>("radius", Number, w => w.Radius, (w, v) => w.Radius = v);
        Add<MovieClip, bool>("playing", bool.Parse, w => w.Playing, (w, v) => w.Playing = v);
        // Unlike an Image, a Loader also accepts a component, and AnyUrl tries that before a
        // picture.
        Add<Loader, string?>("src", library.AnyUrl, w => w.Icon, (w, v) => w.Icon = v);
        Add<Loader, Fit>("fit", Choice<Fit>, w => w.Fit, (w, v) => w.Fit = v);
        Add<Loader, bool>("flip", bool.Parse, w => w.Flipped, (w, v) => w.Flipped = v);
        Add<Loader, float>("radius", Number, w => w.Radius, (w, v) => w.Radius = v);
    }

    private void DefineTexts()
    {
        // The getter reads Template while the setter writes Text. Vary saves what the first gives
        // and later returns it through the second, so the two have to fit together.
        Add<TextField, string>("text", Lines, w => w.Template, (w, v) => w.Text = v);
        Add<TextField, Growth>("grow", Choice<Growth>, w => w.Grows, (w, v) => w.Grows = v);
        AddStyle("font", library.Typeface, s => s.Typeface, (s, v) => s with { Typeface = v });
        AddStyle("fontSize", Number, s => s.Size, (s, v) => s with { Size = v });
        AddStyle("fade", Color, s => s.Fade, (s, v) => s with { Fade = v });
        AddStyle("outline", Color, s => s.Outline, (s, v) => s with { Outline = v });
        AddStyle("align", Side, s => s.Align, (s, v) => s with { Align = v });
        AddStyle("valign", Side, s => s.VerticalAlign, (s, v) => s with { VerticalAlign = v });
        AddStyle("leading", Number, s => s.Leading, (s, v) => s with { Leading = v });
        AddStyle("wrap", bool.Parse, s => s.Wraps, (s, v) => s with { Wraps = v });
        AddStyle("rich", bool.Parse, s => s.IsRich, (s, v) => s with { IsRich = v });
        Add<TextInput, int>("maxLength", Integer, w => w.MaxLength, (w, v) => w.MaxLength = v);
    }

    private void DefineControls()
    {
        Add<Label, string>("text", Lines, w => w.Text, (w, v) => w.Text = v);
        Add<Label, string?>("icon", library.AnyUrl, w => w.Icon, (w, v) => w.Icon = v);
        Add<Button, ButtonMode>("mode", Choice<ButtonMode>, w => w.Mode, (w, v) => w.Mode = v);
        Add<Button, bool>("selected", bool.Parse, w => w.Selected, (w, v) => w.Selected = v);
        Add<Button, bool>("reacts", bool.Parse, w => w.Reacts, (w, v) => w.Reacts = v);
        // Number returns a float, and a method that returns float cannot stand in for one that
        // returns double, hence the lambda. The value keeps float precision: "0.1" arrives as
        // about 0.1000000015.
        Add<ProgressBar, double>("value", text => Number(text), w => w.Value, (w, v) => w.Value = v);
        Add<ProgressBar, double>("max", text => Number(text), w => w.Max, (w, v) => w.Max = v);
    }

    private void DefineLists()
    {
        Add<ListView, string?>("item", library.AnyUrl, w => w.ItemUrl, (w, v) => w.ItemUrl = v);
        Add<ListView, Flow>("flow", Choice<Flow>, w => w.Flow, (w, v) => w.Flow = v);
        Add<ListView, Vector2>("gap", Pair, w => w.Gap, (w, v) => w.Gap = v);
        Add<ListView, Vector2>("padding", Pair, w => w.Padding, (w, v) => w.Padding = v);
        // "center" centres both ways, and "left bottom" gives Start across and End down.
        Add<ListView, (Alignment, Alignment)>("align", text => Two(text, Side), w => w.Align, (w, v) => w.Align = v);
        Add<ListView, SelectionMode>(
            "select",
            Choice<SelectionMode>,
            w => w.SelectionMode,
            (w, v) => w.SelectionMode = v
        );
        // Has no member of its own: it reads and writes the list's Clips.
        Add<ListView, bool>("scroll", bool.Parse, w => w.Clips, (w, v) => w.Clips = v);
        Add<ListView, bool>("scrollbar", bool.Parse, w => w.Scroller.Bar.Enabled, (w, v) => w.Scroller.Bar.Enabled = v);
    }

    /// <summary>
    /// A layout writes a line break as a backslash and an n, since XML turns a real one inside an
    /// attribute into a space.
    /// </summary>
    private static string Lines(string text) => text.Replace("\\n", "\n");

    /// <summary>
    /// Asks for the theme only when a colour is parsed, so building the table does not wait for it.
    /// </summary>
    private SKColor Color(string text) => library.Theme.Color(text);

    /// <summary>
    /// Each attribute replaces the whole style with a copy that differs in one member. Setting
    /// fontSize and then outline therefore keeps both.
    /// </summary>
    private void AddStyle<T>(
        string name,
        Func<string, T> parse,
        Func<TextStyle, T> get,
        Func<TextStyle, T, TextStyle> set
    ) => Add<TextField, T>(name, parse, w => get(w.Style), (w, v) => w.Style = set(w.Style, v));

    /// <summary>
    /// Wraps typed accessors in untyped ones so that a single table can hold them. The casts hold
    /// as long as the owner is TWidget or derives from it, because Read finds a property only for
    /// its owner and the types below it. A null value is possible only where T allows it, as for
    /// src.
    /// </summary>
    private void Add<TWidget, T>(
        string name,
        Func<string, T> parse,
        Func<TWidget, T> get,
        Action<TWidget, T> set,
        Type? owner = null
    )
        where TWidget : Widget
    {
        owner ??= typeof(TWidget);
        // Defining the same name again for the same owner replaces the earlier property.
        all[(owner, name)] = new Property(
            name,
            text => parse(text)!,
            w => get((TWidget)w),
            (w, v) => set((TWidget)w, (T)v!)
        );
    }
}
