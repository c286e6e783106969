namespace Orvanta.Game;

/// <summary>The base of popups and panels. One that is designed at the size of a screen fills the screen.</summary>
public class XX_Component : Component
{
    protected override void OnConstructed()
    {
        if (DesignSize == OrvantaGame.DesignSize)
            MakeFullScreen();
    }
}
