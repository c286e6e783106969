namespace Orvanta.Game;

/// <summary>A line of the tutorial, spoken by the keeper or the guide. A tap anywhere ends it.</summary>
public static class TalkOverlay
{
    private const string LayoutUrl = "ui://0_newPlayer/0_newPlayer";
    private const int PlayerSpeaks = 1;
    private const int NpcSpeaks = 2;

    public static Component Show(New_grove step, Action finished)
    {
        var overlay = Ui.Root.Add(Ui.Create<Component>(LayoutUrl));
        overlay.MakeFullScreen();
        overlay.Click.Set(finished);
        if (step.post is PlayerSpeaks or NpcSpeaks)
        {
            overlay.SetPage(step.post == NpcSpeaks);
            overlay.Child(step.post == NpcSpeaks ? "node_npc" : "node_player").Text = step.des;
        }
        return overlay;
    }
}
