namespace Orvanta.Widgets;

/// <summary>A component whose text and colour are those of its child "title", and whose icon that of its child "icon".</summary>
public class Label : Component
{
    public override string Text
    {
        get => Find("title")?.Text ?? field ?? "";
        set
        {
            field = value;
            Find("title")?.Text = value;
        }
    }

    public override string? Icon
    {
        get => Find("icon")?.Icon;
        set => Child("icon").Icon = value;
    }

    public override SKColor Color
    {
        get => Find("title")?.Color ?? base.Color;
        set => Child("title").Color = value;
    }
}
