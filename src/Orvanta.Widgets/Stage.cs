namespace Orvanta.Widgets;

/// <summary>Everything on screen: the root, what moves in it, the input that reaches it and its painting.</summary>
public sealed class Stage : Behaviour
{
    private readonly AudioSource clicks;

    /// <param name="readAhead">URLs whose packages' indexes are read on another thread, ahead of everything else.</param>
    public Stage(Vector2 size, Resources resources, params string[] readAhead)
    {
        Ui.Attach(this);
        Library = new Library(resources, readAhead);
        Root = new Root(size);
        Renderer = new Renderer(Root);
        Pointer = new Pointer(Root);
        clicks = App.Audio.CreateSource();
    }

    public Library Library { get; }
    public Root Root { get; }
    public Renderer Renderer { get; }
    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; } = new();

    /// <summary>What every button plays when it is clicked; null for silence.</summary>
    public AudioClip? ClickSound { get; set; }

    public float ClickVolume
    {
        get => clicks.Volume;
        set => clicks.Volume = value;
    }

    internal Animator Animator { get; } = new();

    internal void PlayClick()
    {
        if (ClickSound != null)
            clicks.PlayOneShot(ClickSound);
    }

    protected override void Awake() => App.Runtime.FrameEnded += Pointer.FollowChanges;

    protected override void Update() => Animator.Advance(App.Time);

    protected override void Shutdown()
    {
        Root.Dispose();
        Renderer.Dispose();
        Ui.Attach(null);
    }
}
