namespace Orvanta.Widgets;

/// <summary>A container described by a layout, with its controllers and transitions.</summary>
public class Component : Container
{
    /// <summary>The name that a component's main controller usually has.</summary>
    public const string MainController = "control";

    private readonly List<Controller> controllers = [];
    private readonly List<Transition> transitions = [];

    public IReadOnlyList<Controller> Controllers => controllers;

    /// <summary>The size that its own layout gives it.</summary>
    public Vector2 DesignSize { get; internal set; }

    /// <summary>The name of a growing child that it grows with.</summary>
    internal string Hugs { get; set; } = "";

    public Controller? FindController(string name)
    {
        foreach (var controller in controllers)
            if (controller.Name == name)
                return controller;
        return null;
    }

    public Controller GetController(string name = MainController) =>
        FindController(name) ?? throw new InvalidOperationException($"{this} has no controller \"{name}\".");

    /// <summary>Turns a controller to a page.</summary>
    public void SetPage(int page, string controller = MainController) => GetController(controller).Index = page;

    /// <summary>Turns a controller to page 1 or page 0.</summary>
    public void SetPage(bool on, string controller = MainController) => SetPage(on ? 1 : 0, controller);

    public int GetPage(string controller = MainController) => GetController(controller).Index;

    public Transition GetTransition(string name)
    {
        // From the end, so that a layout can replace a transition of the one that it extends.
        for (int i = transitions.Count - 1; i >= 0; i--)
            if (transitions[i].Name == name)
                return transitions[i];
        throw new InvalidOperationException($"{this} has no transition \"{name}\".");
    }

    /// <summary>Called once it is built, to find its children and wire their handlers.</summary>
    protected internal virtual void OnConstructed() { }

    internal void Attach(Controller controller) => controllers.Add(controller);

    internal void Attach(Transition transition) => transitions.Add(transition);

    internal override void OnChildExtentChanged(Widget child, Vector2 growth)
    {
        if (Hugs != "" && child.Name == Hugs)
            Size += growth;
    }

    internal override void SetOnStage(bool onStage)
    {
        base.SetOnStage(onStage);
        foreach (var transition in transitions)
            transition.OnStageChanged(IsOnStage);
    }
}
