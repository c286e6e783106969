namespace Orvanta.Pace;

/// <summary>
/// A visit of ten minutes. A sensible player does its chores, the most rewarding first; a newcomer plays as the
/// screens lead it.
/// </summary>
public sealed partial class Player(HeadlessGame game, Diary diary, bool newcomer = false)
{
    private const int VisitSeconds = 600;

    // Kept for sending the teams out and filling the benches.
    private const int ClosingSeconds = 60;

    private readonly Hands hands = new(game);
    private int leavesAt;

    private int SecondsLeft => leavesAt - KazUtil.GetTime();
    private bool HasTime => SecondsLeft > ClosingSeconds;

    public void Visit()
    {
        leavesAt = KazUtil.GetTime() + VisitSeconds;
        hands.GivesUpAt = leavesAt + VisitSeconds;
        if (newcomer)
            VisitAsNewcomer();
        else
            VisitSensibly();
    }

    private void VisitSensibly()
    {
        rushAdsWatched = 0;
        Do(Redeem, ClaimGifts, CatchBat, TendBenches, RecallTeams, ClaimActivities, ClaimWelfare, ExchangeDiamonds);
        Do(Shop, OpenBoxes, OpenChests, Hire);
        Do(Awaken, ServeCustomers, Fuse, Equip, ClearBag, BuyPacks);
        Do(ClearLands, MeetChallengers, TendBenches, RunDungeons, Research, ClaimDailyTasks, ClimbTower);
        Do(Rework, ClaimAchievements, ClaimHandbook, ClaimGifts);
        for (int before = SecondsLeft; HasTime; before = SecondsLeft)
        {
            Do(TendBenches, ClaimGifts, CatchBat, Hire, ServeCustomers, ClearBag);
            if (before - SecondsLeft < 10)
                game.Skip(10);
        }
        Finish(SendTeams);
        Finish(TendBenches);
        diary.EndVisit(VisitSeconds - SecondsLeft);
    }

    private void Do(params Action[] chores)
    {
        foreach (var chore in chores)
            if (HasTime)
                Finish(chore);
    }

    private void Finish(Action chore)
    {
        while (true)
        {
            hands.GoHome();
            try
            {
                chore();
                return;
            }
            catch (LessonInterruption)
            {
                // The way home leads through the lesson; then the chore starts again.
            }
            catch (DriveException fault)
            {
                throw new DriveException($"{chore.Method.Name} on {GameScene.GetSceneName()}: {fault.Message}");
            }
        }
    }

    /// <summary>Opens a screen from the main one, and taps on from there.</summary>
    private void Open(string paths)
    {
        hands.GoHome();
        hands.Tap(paths);
    }

    private static ListView ListAt(string path) => WidgetPath.Resolve(path).As<ListView>();

    private static int PageOf(string path) => WidgetPath.Resolve(path).As<Component>().GetPage();
}
