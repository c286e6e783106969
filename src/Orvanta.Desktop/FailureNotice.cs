using System.Diagnostics;

namespace Orvanta.Desktop;

/// <summary>
/// Shows why the game has to stop, for a player who has no terminal to read it in. It uses neither the toolkit nor
/// a layout, since those may be what failed, and it goes away by itself, so that nothing waits on it for ever.
/// </summary>
internal static unsafe class FailureNotice
{
    private const int ShownSeconds = 8;
    private const int LinesPerScreen = 22;

    public static void Show(NativeWindow window, Settings settings, string message)
    {
        using var typeface = SKTypeface.FromFile(
            Path.Combine(settings.Get(EngineOptions.Content), "Fonts", "Medium.ttf")
        );
        if (typeface == null)
            return;
        for (var shown = Stopwatch.StartNew(); shown.Elapsed.TotalSeconds < ShownSeconds; )
        {
            window.AcquireCanvas();
            Draw(window, typeface, $"游戏无法继续\n\n{message}\n\n点击任意位置退出");
            SDL_Event next;
            if (SDL_WaitEventTimeout(&next, 250) && Dismisses(next.Type))
                return;
        }
    }

    private static bool Dismisses(SDL_EventType type) =>
        type
            is SDL_EventType.SDL_EVENT_QUIT
                or SDL_EventType.SDL_EVENT_KEY_DOWN
                or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;

    private static void Draw(NativeWindow window, SKTypeface typeface, string text)
    {
        float pitch = (float)window.Size.Height / LinesPerScreen;
        using var font = new SKFont(typeface, pitch * 0.66f);
        using var ink = new SKPaint { Color = new SKColor(0xff, 0xf3, 0xd6), IsAntialias = true };
        window.Surface.Canvas.Clear(new SKColor(0x2c, 0x1b, 0x18));
        float y = pitch * LinesPerScreen / 3;
        foreach (string paragraph in text.Split('\n'))
        {
            string rest = paragraph;
            do
            {
                int fitting = Math.Min(rest.Length, Math.Max(1, font.BreakText(rest, window.Size.Width * 0.8f)));
                window.Surface.Canvas.DrawText(
                    rest[..fitting],
                    window.Size.Width / 2f,
                    y,
                    SKTextAlign.Center,
                    font,
                    ink
                );
                rest = rest[fitting..];
                y += pitch;
            } while (rest != "");
        }
        window.Present([SKRectI.Create(window.Size)]);
    }
}
