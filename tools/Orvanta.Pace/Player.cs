namespace Orvanta.Pace;

/// <summary>Who plays.</summary>
public enum Style
{
    /// <summary>Does its chores, the most rewarding first.</summary>
    Sensible,

    /// <summary>Plays as the screens lead it, and does what they show well.</summary>
    Newcomer,

    /// <summary>Plays by feel, as the players whom we watched did: see <c>Player.Casual.cs</c>.</summary>
    Casual,
}

/// <summary>A visit of ten minutes, played in a <see cref="Style"/>.</summary>
public sealed partial class Player(HeadlessGame game, Diary diary, Style style = Style.Sensible)
{
    /// <summary>Both the newcomer and the casual player go only where the screens lead them.</summary>
    private readonly bool newcomer = style != Style.Sensible;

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
        fightsThisVisit = 0;
        diary.Arrived(GoldUses.HasNothingToSpendOn);
        switch (style)
        {
            case Style.Newcomer:
                VisitByScreens(Chores, FightNext);
                break;
            case Style.Casual:
                VisitByScreens(CasualChores, FightOn);
                break;
            default:
                VisitSensibly();
                break;
        }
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
