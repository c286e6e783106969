namespace Orvanta.Game;

/// <summary>A popup that the altar may use to reveal a result. A tap beside it closes it, and the altar goes on.</summary>
public abstract class RevealPopup : XX_Component
{
    public void Close()
    {
        Dispose();
        OnClosed();
    }

    protected virtual void OnClosed() => B_03_altar.Next();

    protected override void OnConstructed()
    {
        base.OnConstructed();
        Child("pic_di").Click.Set(Close);
    }
}
