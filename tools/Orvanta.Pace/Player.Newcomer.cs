namespace Orvanta.Pace;

// A newcomer's visit. Past the tutorial it keeps to what the screens show: it collects, makes the best piece it can
// afford, wears the best piece it has, sends its free teams out, claims what shows a red dot, and fights the next
// battle once its team has the level that the battle shows, or when nothing else is left to do.
public sealed partial class Player
{
    /// <summary>How long a newcomer with nothing to do looks at the screen before it looks again.</summary>
    private const int IdleSeconds = 10;

    private const int LastFightSeconds = 20;

    /// <summary>The defeat panel has just said to upgrade, socket runes and awaken.</summary>
    private bool advised;

    private bool nothingElseToDo;

    /// <summary>Over and over until the time is up: the chores, then a battle; a look every ten seconds when idle.</summary>
    private void VisitByScreens(Action[] chores, Action fight)
    {
        Finish(RecallTeams);
        int waited = 0;
        int longestWait = 0;
        bool busy = false;
        while (SecondsLeft > 0)
        {
            int taps = hands.Taps;
            foreach (var chore in chores)
                if (SecondsLeft > 0)
                    Finish(chore);
            nothingElseToDo = hands.Taps == taps;
            if (SecondsLeft > LastFightSeconds)
                Finish(fight);
            if (hands.Taps > taps)
            {
                (busy, waited) = (true, 0);
                continue;
            }
            game.Skip(IdleSeconds);
            waited += IdleSeconds;
            longestWait = Math.Max(longestWait, waited);
        }
        diary.Waited(longestWait, wholeVisit: !busy);
        diary.EndVisit(VisitSeconds - SecondsLeft);
    }

    private void WearBest()
    {
        foreach (var hero in Fighters)
        foreach (int position in Positions)
            if (
                BagEqu_Util.inst.get_pos(position).MaxBy(Promise) is { } best
                && Promise(best) > Promise(BagHero_Util.inst.get_equ(hero, position))
            )
                PutOn(hero, best);
    }

    private void SendFreeTeams()
    {
        bool hasRoom =
            Guaji_Util.inst.get_empty_id() != Guaji_Util.NoSlot || CanBuy(Building_up_E_Util.get_next_guaji());
        if (hasRoom && BagHero_Util.inst.get_not_guaji().Count > 0 && ChooseGrounds().Count > 0)
            SendTeams();
    }

    /// <summary>What a newcomer sees to do, in turn. The claims are those whose buttons on the main screen wear a red dot.</summary>
    private Action[] Chores =>
        [
            FollowAdvice,
            TendBenches,
            WearBest,
            SendFreeTeams,
            ClaimGifts,
            ClaimSignIns,
            ClaimDailyTasks,
            ClaimAchievements,
            ClaimHandbook,
            OpenChests,
            Hire,
            ClaimResearch,
        ];

    private void ClaimResearch()
    {
        if (IsOpen(Feature.Research) && B_15_research.is_red())
            Research();
    }

    /// <summary>What the defeat panel advises, done the simplest way: on the fighters, with what the bag holds.</summary>
    private void FollowAdvice()
    {
        if (!advised)
            return;
        Awaken();
        foreach (var hero in Fighters)
        foreach (var piece in WornBy(hero).OrderBy(piece => piece.level).ToList())
            if (WantsUpgrade(piece) || BetterRune(piece) != null)
                InSlot(hero, PositionOf(piece), () => Improve(piece));
        advised = false;
    }

    /// <summary>
    /// The easiest battle that the team has the level for, or, with nothing else to do, the easiest there is. A battle
    /// lost is tried again once the team's average level has risen by one, and meanwhile nothing harder is tried.
    /// </summary>
    private void FightNext()
    {
        var opponents = Opponents().OrderBy(foe => foe.Level).ToList();
        var open = opponents.FindAll(foe => !diary.IsStuck(foe.Encounter, TeamLevel(foe.TeamSize)));
        var next =
            open.Find(foe => TeamLevel(foe.TeamSize) >= foe.Level)
            ?? (nothingElseToDo ? open.Find(foe => foe.Level == opponents[0].Level) : null);
        if (next == null)
            return;
        double teamLevel = TeamLevel(next.TeamSize);
        if (next.Fight())
            diary.Beat(next.Encounter);
        else
        {
            diary.Lost(next.Encounter, teamLevel);
            advised = true;
        }
    }

    /// <summary>The next battle of each kind that is open, and affordable in stamina.</summary>
    private List<Opponent> Opponents()
    {
        List<Opponent> opponents =
        [
            .. Map_E_Array
                .FindAll(level =>
                    !IsCleared(level) && Map_E_Util.IsOpen(level) && Stamina >= Map_E_Util.get_power(level.lv)
                )
                .Select(level => new Opponent(level, level.num, () => FightLand(level))),
        ];
        foreach (int group in Monster_challege_E_Util.get_by_me_level())
            if (
                WidgetPath.Resolve($"/node_out_0{group}").Visible
                && Monster_challege_E_Util.get_by_group(group) is { } challenge
            )
                opponents.Add(new(challenge, challenge.f_num, () => FightChallenger(group, challenge)));
        if (IsOpen(Feature.Dungeons) && BagEqu_Util.inst.get_empty_size() > 0)
            foreach (int type in Enumerable.Range(1, DungeonType.Count))
                if (
                    Level >= Fuben_E_Util.get_fuben_limit(type)
                    && Fuben_E_Util.get_by_type_ceng(type, Fuben_E_Util.get_fuben(type) + 1) is { } floor
                    && Stamina >= Fuben_E_Util.StaminaFor(floor)
                )
                    opponents.Add(new(floor, TeamSize, () => FightFloor(floor)));
        if (
            IsOpen(Feature.TrialTower)
            && Stamina >= TrialStamina
            && Sl_E_Array.GetByKey(Sl_E_Util.get_tong() + 1) is { } trialFloor
        )
            opponents.Add(new(trialFloor, trialFloor.num, () => FightTrialFloor(trialFloor)));
        return opponents;
    }

    private static double TeamLevel(int teamSize) => Fighters.Take(teamSize).Average(hero => hero.level);

    private sealed record Opponent(ConfigRow Encounter, int TeamSize, Func<bool> Fight)
    {
        public int Level => Battle.LevelOf(Encounter);
    }
}
