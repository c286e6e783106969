namespace Orvanta.Game;

/// <summary>A screen: a full-screen view and the code behind it. It lives until the next one is loaded.</summary>
public abstract class BaseScene
{
    private Component _view = null!;

    /// <summary>Builds a screen and its view, without showing it.</summary>
    public static T Create<T>()
        where T : BaseScene, new()
    {
        App.Time.Scale = 1;
        var scene = new T();
        scene.SetView(Ui.Create<Component>(scene.GetPath()));
        scene._view.MakeFullScreen();
        return scene;
    }

    /// <summary>The URL of the screen's layout.</summary>
    public abstract string GetPath();

    /// <summary>Fills the view, once it is on stage.</summary>
    public abstract void Start();

    public virtual void Update() { }

    /// <summary>Called every second of scaled time.</summary>
    public virtual void InvokeSecond() { }

    /// <summary>
    /// Called once midnight has passed while the screen is open, or the clock has been set to another day. A screen
    /// that shows what a day or a week holds draws it anew; Monday's midnight also turns the week.
    /// </summary>
    public virtual void OnNewDay() { }

    public virtual void OnTitleClose() => GameScene.LoadScene<A_Main>();

    /// <summary>Asked as the screen is left: what it still has to show over the next one.</summary>
    public virtual Action? Farewell() => null;

    public Component GetView() => _view;

    public void SetView(Component com) => _view = com;

    public string GetName() => GetType().Name;

    public void Dispose() => _view.Dispose();

    public void RegFuture(float seconds, Action callback) => GameScene.inst.RegFuture(seconds, callback);

    public void SetCloseTitle() => _view.Find("Label_title/Button")?.Click.Set(OnTitleClose);

    /// <summary>Shows the wallet in the resource bar, if the view has one.</summary>
    public void SetResTitle()
    {
        if (_view.Find("ListView_res") is ListView bar)
            ResourceBar.Show(bar);
    }
}
