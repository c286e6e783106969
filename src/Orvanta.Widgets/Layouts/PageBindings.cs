namespace Orvanta.Widgets;

/// <summary>Makes widgets follow controllers, as shown="…" and &lt;When&gt; ask.</summary>
internal static class PageBindings
{
    public static void Show(Widget widget, Controller controller, PageSet pages)
    {
        bool hidden = false;
        controller.Turned += Follow;
        Follow();

        void Follow()
        {
            if (hidden == pages.Holds(controller))
                widget.HideByPage(hidden = !hidden);
        }
    }

    /// <summary>The last variant whose page shows gives the value; with none, the value it was built with returns.</summary>
    public static void Vary(
        Widget widget,
        Property property,
        (Controller Controller, PageSet Pages, object? Value)[] variants
    )
    {
        object? usual = property.Get(widget);
        int applied = -1;
        foreach (var variant in variants)
            variant.Controller.Turned += Follow;
        Follow();

        void Follow()
        {
            int winner = Array.FindLastIndex(variants, static variant => variant.Pages.Holds(variant.Controller));
            if (winner != applied)
                property.Set(widget, winner < 0 ? usual : variants[winner].Value);
            applied = winner;
        }
    }
}
