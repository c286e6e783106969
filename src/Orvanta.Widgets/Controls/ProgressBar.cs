namespace Orvanta.Widgets;

/// <summary>
/// Fills its child image "bar" by value over maximum. The value may pass the maximum; only the drawing stops there.
/// Its title may hold the variables {value}, {max} and {percent}.
/// </summary>
public class ProgressBar : Label
{
    public double Value
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public double Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 100;

    protected internal override void OnConstructed() => Show();

    private void Show()
    {
        double share = Max > 0 ? Math.Clamp(Value / Max, 0, 1) : 0;
        (Find("bar") as Image)?.Fill = (float)share;
        if (Find("title") is TextField { HasVariables: true } title)
            title.SetVar("value", (long)Value).SetVar("max", (long)Max).SetVar("percent", (long)(share * 100));
    }
}
