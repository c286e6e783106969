/*
 * Drives one playground with random inputs until the count runs out or a fault turns up. Play asks
 * Act for one input at a time, and Act rolls for its kind, leaving taps on live widgets to Tap.
 * After each input Play checks for a screen that is never left, for errors of the game and for a
 * broken save. All choices draw from one random source, so an added or dropped draw changes what a
 * seed does from there on.
 */
namespace Orvanta.Playtest;

/// <summary>Plays at random: taps, double clicks, drags, typing, waits, day jumps and restarts. A seed repeats its run.</summary>
public sealed class Monkey(Playground playground, int seed)
{
    /// <summary>Chance alone leaves any screen long before this many inputs, if there is a way out.</summary>
    private const int MostInputsOnOneScreen = 2500;
    private const int RememberedInputs = 12;
    private const int Day = 86400;

    private static readonly string[] Texts =
    [
        "ORVANTA",
        "",
        "<font color='#ff0000'>{0}",
        "'; drop table Money; --",
        "炉火😀",
    ];

    /// <summary>
    /// The playground gets the same seed, so the complement starts this source from another number,
    /// -2 for seed 1.
    /// </summary>
    private readonly SeededRandom random = new(~seed);
    private readonly Queue<string> recent = new();

    /// <summary>The screens that it has been on.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>
    /// Read anew at each use, because a restart puts another game in the playground.
    /// </summary>
    private HeadlessGame Game => playground.Game;

    /// <returns>The first fault with the inputs that led to it, or null.</returns>
    public string? Play(int inputs)
    {
        for (int input = 1, stay = 0; input <= inputs; input++)
        {
            var screen = GameScene.GetCurr();
            Seen.Add(GameScene.GetSceneName());
            // The name is read before Act runs, so the entry shows the screen that got the input,
            // not the one it led to. From 250 inputs on one screen restarts are barred, since a
            // restart could hide that there is no other way out.
            recent.Enqueue($"{GameScene.GetSceneName()}: {Act(mayRestart: stay < MostInputsOnOneScreen / 10)}");
            if (recent.Count > RememberedInputs)
                recent.Dequeue();
            Game.Toasts.Clear();
            Game.Sounds.Clear();

            stay = GameScene.GetCurr() == screen ? stay + 1 : 0;
            // The save is checked only if the game has no errors, as the search ends at the first
            // fault.
            string? fault =
                stay > MostInputsOnOneScreen
                    ? "there is no way out"
                    : Game.Errors.Concat(SaveCheck.Faults()).FirstOrDefault();
            if (fault != null)
                return $"seed {seed}, input {input}: {fault}\n  {string.Join("\n  ", recent)}";
        }
        return null;
    }

    private string Act(bool mayRestart)
    {
        // The first case that fits wins. A roll of 1 with restarts barred becomes a sleep, and a
        // roll of 500 with no focused field becomes a tap.
        switch (random.Range(0, 1000))
        {
            case < 2 when mayRestart:
                playground.Restart(killed: random.Range(0, 2) == 0, TimeSpan.FromHours(random.Range(-30, 60)));
                return "restart";
            case < 8:
                Game.Skip(random.Range(60, 2 * Day));
                return "sleep";
            case < 20:
                Game.Draw();
                return "draw";
            case < 100:
                Game.Wait(random.Range(0f, GameScene.GetCurr() is A_Battle ? 12 : 1.5f));
                return "wait";
            case < 140:
                Game.Drag(Anywhere(), Anywhere());
                return "drag";
            case < 160:
                Game.Wheel(Anywhere(), random.Range(-5, 9));
                return "wheel";
            case < 200:
                Game.Click(Anywhere());
                return "click";
            case < 700 when Game.Stage.Keyboard.Focused != null:
                Game.Type(Texts[random.Range(0, Texts.Length)]);
                return "type";
            case var roll:
                return Tap(twice: roll > 880);
        }
    }

    /// <summary>Taps something that answers. Exits are mostly passed over, or no screen would be seen for long.</summary>
    private string Tap(bool twice)
    {
        var targets = ScreenCheck
            .Shown(Ui.Root)
            .Where(widget =>
                widget is Button or TextInput || widget.Click.Any || widget.Parent is ListView { ItemClick.Any: true }
            )
            .ToList();
        for (int tries = 0; tries < 200 && targets.Count > 0; tries++)
        {
            var target = targets[random.Range(0, targets.Count)];
            var point = target.LocalToRoot(
                target.Size * new Vector2(random.Range(0.05f, 0.95f), random.Range(0.05f, 0.95f))
            );
            // Passes over a point where another widget lies on top, and two in three picks under a
            // title label.
            if (
                Ui.Root.WidgetAt(point)?.IsWithin(target) != true
                || (target.Parent?.Name == "Label_title" && random.Range(0, 3) > 0)
            )
                continue;
            Game.Click(point);
            if (twice)
                Game.Click(point);
            return $"{(twice ? "double click" : "tap")} {target.Parent?.Name}/{target.Name} {target.Url}";
        }
        Game.Wait(0.5);
        return "wait, with nothing to tap";
    }

    private Vector2 Anywhere() => Ui.Root.Size * new Vector2(random.Range(0f, 1), random.Range(0f, 1));
}
