namespace Orvanta.Game;

// The results are shown one popup at a time, each calling Next when it closes.
public sealed partial class B_03_altar
{
    private const float OpeningSeconds = 1;

    /// <summary>The rows that were granted and are still to be shown.</summary>
    private readonly Queue<Entity> drops = [];
    private Component _effect = null!;

    /// <summary>Reveals the next result, if the altar is the current screen.</summary>
    public static void Next() => GameScene.GetCurrScene<B_03_altar>()?.ShowGet();

    public void ShowGet()
    {
        show_effect(false);
        if (drops.TryDequeue(out var result))
            SetSkip(Reveal(result));
        else
            EndReveal();
    }

    /// <summary>Offers to skip the results that wait behind a popup.</summary>
    public void SetSkip(Component popup)
    {
        if (drops.Count == 0)
            return;
        popup.SetPage(true);
        popup
            .Find("Rtext_past")
            ?.Click.Set(() =>
            {
                popup.Dispose();
                drops.Clear();
                EndReveal();
            });
    }

    public void control_effect(int i) => _effect.SetPage(i);

    public void show_effect(bool b) => _effect.Visible = b;

    private static Component Reveal(Entity result) =>
        result switch
        {
            BagDrawing recipe => Component_drawing_show.Show(recipe),
            BagHero hero => Shop_hero_msg.Show(Hero_E_Array.Require(hero.hero_id)),
            BagRune rune => Component_rune_show.Show(rune, withActions: false),
            BagEqu piece => Component_equ_show.Show(piece, withActions: false),
            _ => throw new ArgumentException($"No chest holds a {result.GetType().Name}.", nameof(result)),
        };

    private void BeginReveal()
    {
        GetView().SetPage(true);
        show_effect(true);
        control_effect(1);
        _effect.GetTransition("open").Play();
        RegFuture(OpeningSeconds, Next);
    }

    private void EndReveal()
    {
        GetView().SetPage(false);
        control_effect(0);
    }
}
