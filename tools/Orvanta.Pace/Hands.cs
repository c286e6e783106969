namespace Orvanta.Pace;

/// <summary>The tutorial took the screen away in the middle of a chore.</summary>
public sealed class LessonInterruption : Exception;

/// <summary>The scripted player's only way to change the game: taps, each of which takes a moment.</summary>
public sealed class Hands(HeadlessGame game)
{
    private const double SecondsPerTap = 0.66;
    private const double LongFrame = 0.33;
    private const int MostSteps = 400;

    /// <summary>The corner of an item's cell, where a tap picks it.</summary>
    public static readonly Vector2 Corner = new(20);

    private static readonly Vector2 Outside = new(4);

    /// <summary>The time at which a player who is still tapping is stuck.</summary>
    public int GivesUpAt { get; set; }

    /// <summary>Taps that the player meant, and the tutorial's: closing popups and going home are not counted.</summary>
    public int Taps { get; private set; }

    private static Component? Lesson =>
        (Ui.Root.Find(NewPlayer_Util.NewPlayer_talk) ?? Ui.Root.Find(NewPlayer_Util.NewPlayer_click)) as Component;

    /// <summary>The topmost thing that stands between the player and the screen, other than the tutorial.</summary>
    private static Widget? Popup =>
        Ui.Root.Children.LastOrDefault(child => child is { IsShown: true, Touchable: true }) is { } top
        && top != GameScene.GetCurr()?.GetView()
        && top != Lesson
            ? top
            : MainPopup;

    /// <summary>A popup that the main screen holds itself.</summary>
    private static Widget? MainPopup =>
        Lesson == null && GameScene.GetCurr() is A_Main && Ui.Root.WidgetAt(Outside) is { Name: "pic_di" } shade
            ? shade.Parent
            : null;

    /// <summary>Taps along paths separated by spaces.</summary>
    public void Tap(string paths)
    {
        foreach (string path in paths.Split(' '))
            Tap(WidgetPath.Resolve(path));
    }

    public void Tap(Widget widget, Vector2? at = null)
    {
        if (Lesson != null)
            throw new LessonInterruption();
        Taps++;
        Press(widget, at);
    }

    public void Confirm() => Tap("Label_common_02/Button_01");

    public void ConfirmUnlock() => Tap("Label_common_04/Button_01");

    /// <summary>Lets time pass in frames short enough for animations to keep up.</summary>
    public void Pause(double seconds)
    {
        if (KazUtil.GetTime() > GivesUpAt)
            throw new DriveException("the taps lead nowhere");
        for (; seconds > 0; seconds -= LongFrame)
            game.Skip(LongFrame);
    }

    public void ClosePopups()
    {
        for (int step = 0; Popup is { } popup; step++)
        {
            if (step > MostSteps)
                throw new DriveException($"{popup} does not close");
            var panel = popup is Window window ? window.Content : popup as Component;
            string[] closers = ["Button_close", "node/Button_close", "node_di/Button_close"];
            if (
                closers.Select(path => panel?.Find(path)).FirstOrDefault(button => button is { IsShown: true }) is
                { } close
            )
                game.Tap(close);
            else
                game.Click(Outside);
            Pause(SecondsPerTap);
        }
    }

    /// <summary>Goes back to the main screen, by way of any lesson that the tutorial has ready.</summary>
    public void GoHome()
    {
        for (int step = 0; step < MostSteps; step++)
        {
            ClosePopups();
            if (Lesson is { } lesson)
            {
                Taps++;
                Press(lesson.Name == NewPlayer_Util.NewPlayer_click ? lesson.Child("Button") : lesson);
            }
            else if (NewPlayer_Util.is_new() && GameScene.GetCurr() is not A_Main && step < MostSteps / 2 && IsBusy())
                Pause(1);
            else if (GameScene.GetCurr() is A_Main)
                return;
            else
                Leave();
        }
        throw new DriveException($"there is no way home from {GameScene.GetSceneName()}");
    }

    public void TapOutside()
    {
        game.Click(Outside);
        Pause(SecondsPerTap);
    }

    // The tutorial waits for its battles and for the altar's chest.
    private static bool IsBusy() =>
        GameScene.GetCurr() is A_Battle || (GameScene.GetCurr() is B_03_altar altar && altar.GetView().GetPage() == 1);

    private void Leave()
    {
        string[] ways = ["/Label_title/Button", "/Button_change", "/Button_back", "/node_msg/Button_close"];
        var way = ways.Select(WidgetPath.Find)
            .FirstOrDefault(button =>
                button != null && game.Obstacle(button, button.LocalToRoot(button.Size / 2)) == null
            );
        if (way != null)
            Press(way);
        else
            TapOutside();
    }

    private void Press(Widget widget, Vector2? at = null)
    {
        game.Tap(widget, at);
        Pause(SecondsPerTap);
    }
}
