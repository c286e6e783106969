namespace Orvanta.Game;

/// <summary>
/// Runs the tutorial's steps. Only the group of the current step, its "setup", is saved, so a restart resumes at the
/// group's first row.
/// </summary>
public static class NewPlayer_Util
{
    public const string NewPlayer_talk = "NewPlayer_talk";
    public const string NewPlayer_click = "NewPlayer_click";

    private const int NewSave = 0;
    private const int FirstGroup = 1;
    private const int Skipped = -1;

    /// <summary>Steps with lower ids are talk.</summary>
    private const int FirstHotSpot = 2000;

    private const int FirstRecipe = 90300001;
    private const int FirstHero = 82000002;
    private const string BattleScreen = "A_Battle";

    /// <summary>The step that is shown, or that waits for its screen or level.</summary>
    public static New_grove? _now { get; private set; }

    /// <summary>Gives a new save its first recipe, a finished piece on the first bench, and a hero.</summary>
    public static void new_init()
    {
        if (get_setup() != NewSave)
            return;
        // After a progress reset, the old save's step would still be current.
        _now = null;
        if (BagDrawing_Util.inst.Count() == 0)
            BagDrawing_Util.inst.add(FirstRecipe);
        if (MakingHistory_Util.inst.empty())
        {
            MakingHistory_Util.inst.add(FirstRecipe);
            EquMaking_Util.inst.add(0, FirstRecipe, is_new: true);
        }
        if (BagHero_Util.inst.Count() == 0)
            BagHero_Util.inst.add(FirstHero);
        set_setup(FirstGroup);
    }

    /// <summary>Shows the current step, if its screen and level have come. A battle is interrupted only by force.</summary>
    public static void doing_new(bool force)
    {
        if (GameScene.GetCurr()?.GetName() is not { } screen || (screen == BattleScreen && !force))
            return;
        _now ??= get_by_setup(get_setup());
        if (_now?.scene != screen || !is_new())
            return;

        RemoveOverlays();
        if (_now.id < FirstHotSpot)
            Dress(TalkOverlay.Show(_now, next_new), NewPlayer_talk, screen);
        else
            Dress(HandOverlay.Show(_now, next_new), NewPlayer_click, screen);
    }

    /// <summary>Finishes the current step and moves on.</summary>
    public static void next_new()
    {
        RemoveOverlays();
        if (_now is not { } finished)
            return;
        _now = get_next();
        if (_now is null)
        {
            set_setup(finished.setup + 1);
            Log.Info("结束null");
            return;
        }
        if (_now.setup > finished.setup)
            set_setup(_now.setup);
        doing_new(false);
    }

    /// <summary>Whether a lesson is under way.</summary>
    public static bool is_new() => _now is not null && Money_Util.inst.GetLevel() >= _now.value;

    /// <summary>The player level that opens a feature; 0 for one that has no lesson.</summary>
    public static int get_open_lv(int id) => New_grove_Array.Find(step => step.id == id)?.value ?? 0;

    public static New_grove? get(int key) => New_grove_Array.GetByKey(key);

    public static New_grove? get_by_setup(int setup) => New_grove_Array.Find(step => step.setup == setup);

    public static New_grove? get_next() => _now is null ? null : get(_now.key + 1);

    public static int get_setup() => Sys_Util.inst.GetNewSetup();

    public static void set_setup(int setup) => Sys_Util.inst.SetNewSetup(setup);

    public static void remove_click() => Ui.Root.Find(NewPlayer_click)?.Dispose();

    public static void remove_talk() => Ui.Root.Find(NewPlayer_talk)?.Dispose();

    /// <summary>Ends the tutorial for good.</summary>
    public static void Skip()
    {
        set_setup(Skipped);
        _now = null;
        RemoveOverlays();
    }

    private static void Dress(Component overlay, string name, string screen)
    {
        overlay.Name = name;
        overlay.Child("text_past").Click.Set(Skip);
        overlay.SetPage(screen == nameof(A_Main), "skip");
        // The last step's toast says what it won, and would be lost under this step's shade.
        KazUtil.RaiseToasts();
    }

    private static void RemoveOverlays()
    {
        remove_click();
        remove_talk();
    }
}
