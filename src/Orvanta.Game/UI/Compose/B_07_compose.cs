/*
 * Fills the hub's buttons from the operation table and sends a tap on an open one to that
 * operation's workbench scene. The ComposeKind value ties it together: it is the key of the table
 * row, the last digit of the button's name and the case that set_scene switches on. The red dot is
 * a saved flag that works apart from the scene, through static methods that need no open hub.
 */
namespace Orvanta.Game;

/// <summary>The compose hub: one button for each operation of the workbench.</summary>
public sealed class B_07_compose : BaseScene
{
    private static IEnumerable<Equ_compose_E> Operations =>
        Enum.GetValues<ComposeKind>().Select(kind => Equ_compose_E_Array.Require((int)kind));

    /// <summary>Whether the main screen's compose button shows its red dot.</summary>
    public static bool is_new_work_red() => App.Prefs.GetInt(PrefKey.NewComposeRed) == 1;

    /// <summary>Lights the red dot if an operation opens at that player level.</summary>
    public static void set_new_work_red(int lv)
    {
        // The level must equal a limit exactly. With a limit of 10, passing 10 sets the flag,
        // while passing 11 leaves it as it was, so a caller has to report each level reached.
        if (Operations.Any(operation => operation.lv_limit == lv))
            App.Prefs.SetInt(PrefKey.NewComposeRed, 1);
    }

    public static void clear_new_work_red() => App.Prefs.SetInt(PrefKey.NewComposeRed, 0);

    /// <summary>Opens the workbench for an operation.</summary>
    public static Compose_02 set_scene(ComposeKind kind) =>
        kind switch
        {
            ComposeKind.Equipment => GameScene.LoadScene<Compose_02_hecheng>(),
            ComposeKind.SkillUp => GameScene.LoadScene<Compose_02_skillup>(),
            ComposeKind.ExtrasReset => GameScene.LoadScene<Compose_02_add_reset>(),
            ComposeKind.SuitExchange => GameScene.LoadScene<Compose_02_ss_exchange>(),
            ComposeKind.LevelReset => GameScene.LoadScene<Compose_02_level_reset>(),
            ComposeKind.MainReset => GameScene.LoadScene<Compose_02_main_reset>(),
            ComposeKind.Runes => GameScene.LoadScene<Compose_02_rune_hecheng>(),
            ComposeKind.Socket => GameScene.LoadScene<Compose_02_kong>(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    public override string GetPath() => "ui://B_07_compose/0_compose_01";

    public override void Start()
    {
        continueInit();

        // The workbench comes next, and these are its large pictures.
        Ui.Stage.Renderer.Prefetch("ui://Common_res/backdrop");
        Ui.Stage.Renderer.Prefetch("ui://B_07_compose/disc");
    }

    /// <summary>
    /// The limit itself counts as open: level 10 opens an operation whose lv_limit is 10.
    /// </summary>
    private static bool IsOpen(Equ_compose_E operation) => Money_Util.inst.GetLevel() >= operation.lv_limit;

    private void continueInit()
    {
        foreach (var operation in Operations)
        {
            // Key 3 looks up "Button_03", so a new operation needs an enum value, a table row, a
            // button of that name and a case in set_scene.
            var button = GetView().Child<Button>("Button_0" + operation.key);
            var description = button.Child<TextField>("text_des");
            button.Text = operation.name;
            button.SetPage(!IsOpen(operation));
            // An open operation replaces the whole text; a locked one only fills the lv_limit
            // variable in the text that the layout supplies.
            if (IsOpen(operation))
                description.Text = operation.des;
            else
                description.SetVar("lv_limit", operation.lv_limit);
            // A locked button still receives taps, so the level is tested again here, at the time
            // of the tap.
            button.Click.Set(() =>
            {
                if (IsOpen(operation))
                    set_scene((ComposeKind)operation.key);
            });
        }
    }
}
