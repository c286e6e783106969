/*
 * Chooses what to fight, taps the way there and sees each battle through. ClearLands,
 * MeetChallengers, RunDungeons and ClimbTower pick the encounters and skip those that LostToday
 * reports. Each goes through a small method that opens the right screen and then calls Fight,
 * which sets the team and hands over to Watch. Watch runs the battle and writes the outcome to the
 * diary, which closes the circle for the next choice.
 */
namespace Orvanta.Pace;

// Lands, challengers, dungeons and the trial. What has beaten the player is left alone until the next day.
public sealed partial class Player
{
    private const int TrialStamina = 10;
    private const int DefeatsPerVisit = 2;
    private const double BattleFrame = 0.1;
    private const int LongestBattle = 300;

    /// <summary>
    /// Leaves 20 seconds on top of the closing time, so that a battle isn't begun at the very end
    /// of a visit.
    /// </summary>
    private bool HasTimeToFight => SecondsLeft > ClosingSeconds + 20;

    /// <summary>
    /// Ends after two defeats, or when time, open levels or stamina run out. Difficulty is judged
    /// by pay scaled by a quarter for each lv: 120 at lv 1 and 100 at lv 2 both come to 150, and
    /// the tie goes to lv 1.
    /// </summary>
    private void ClearLands()
    {
        for (int defeats = 0; defeats < DefeatsPerVisit && HasTimeToFight; )
        {
            // The pay tells how hard a level is. A new land comes before an old one of the same pay.
            var level = Map_E_Array
                .FindAll(level => !IsCleared(level) && Map_E_Util.IsOpen(level) && !diary.LostToday(level))
                .MinBy(level => (level.bas_exp * (1 + 0.25 * level.lv), level.lv));
            // Only the easiest level is considered; if stamina doesn't reach for it, no other is
            // tried.
            if (level == null || Stamina < Map_E_Util.get_power(level.lv))
                return;
            if (!FightLand(level))
                defeats++;
        }
    }

    private void MeetChallengers()
    {
        foreach (int group in Monster_challege_E_Util.get_by_me_level())
        {
            // Challengers are tapped on the main screen, and the previous fight may have ended
            // elsewhere. This must come before the visibility check below.
            hands.GoHome();
            if (
                !HasTimeToFight
                || !WidgetPath.Resolve($"/node_out_0{group}").Visible
                || Monster_challege_E_Util.get_by_group(group) is not { } challenge
                || diary.LostToday(challenge)
            )
                continue;
            FightChallenger(group, challenge);
        }
    }

    private bool FightLand(Map_E level)
    {
        if (GameScene.GetCurr() is not A_Map)
            Open("/Button_change");
        // Rows count from 0 and lv from 1.
        hands.Tap($"{LandPath(level)} /node_msg/ListView_diff/{level.lv - 1}/Button_01");
        return Fight(level, level.num);
    }

    /// <summary>Meets a challenger that stands on the main screen.</summary>
    private bool FightChallenger(int group, Monster_challege_E challenge)
    {
        hands.Tap($"/node_out_0{group}");
        return Fight(challenge, challenge.f_num, "/Button");
    }

    private bool FightFloor(Fuben_E floor)
    {
        if (GameScene.GetCurr() is not B_13_fuben)
            Open("/Button_10");
        hands.Tap($"/ListView/{floor.type - 1} /node_msg/ListView/{floor.ceng - 1}/Button");
        return Fight(floor, TeamSize);
    }

    private bool FightTrialFloor(Sl_E floor)
    {
        if (GameScene.GetCurr() is not B_14_sl)
            Open("/Button_change /ListView_map/0/Button_sl");
        hands.Tap(
            GameScene.GetCurr()!.GetView().Children.OfType<Button>().First(button => button.Text == $"{floor.key}")
        );
        return Fight(floor, floor.num);
    }

    private void RunDungeons()
    {
        if (!IsOpen(Feature.Dungeons))
            return;
        foreach (
            int type in Enumerable
                .Range(1, DungeonType.Count)
                .Where(type => Level >= Fuben_E_Util.get_fuben_limit(type))
        )
        {
            var task = BagDaily_Util.inst.get(DailyTask.Dungeon(type));
            int cleared = Fuben_E_Util.get_fuben(type);
            // The next floor comes first. If it can't be entered or is lost, the highest beaten
            // floor is fought instead, but only when the daily task has no entry from today: with
            // 3 cleared, that means 4, then 3.
            if (Fuben_E_Util.get_by_type_ceng(type, cleared + 1) is { } next && !diary.LostToday(next) && Enter(next))
                continue;
            if (
                (task == null || !KazUtil.IsSameDay(task.time))
                && Fuben_E_Util.get_by_type_ceng(type, cleared) is { } beaten
            )
                Enter(beaten);
        }

        // False means either not fought or lost; the caller treats both alike. A full bag also
        // keeps the player out.
        bool Enter(Fuben_E floor)
        {
            if (!HasTimeToFight || BagEqu_Util.inst.get_empty_size() <= 0)
                return false;
            return Stamina >= Fuben_E_Util.StaminaFor(floor) && FightFloor(floor);
        }
    }

    private void ClimbTower()
    {
        if (!IsOpen(Feature.TrialTower))
            return;
        // Needs no count of defeats: a lost floor remains the next one, and LostToday then ends
        // the loop.
        while (
            HasTimeToFight
            && Stamina >= TrialStamina
            && Sl_E_Array.GetByKey(Sl_E_Util.get_tong() + 1) is { } floor
            && !diary.LostToday(floor)
        )
            FightTrialFloor(floor);
        if (GameScene.GetCurr() is not B_14_sl || !Sl_Frame.is_red())
            return;
        hands.Tap("/Button_reward");
        // Takes the first row until the red mark goes. Should it never go, the time limit in
        // Hands.Pause throws.
        while (Sl_Frame.is_red())
            hands.Tap("2_reward/Listview/0/Button");
    }

    /// <summary>Picks the strongest heroes, fights, and leaves the result.</summary>
    private bool Fight(ConfigRow encounter, int teamSize, string start = "/node_team/Button_fight")
    {
        var list = ListAt("/ListView_hero");
        var fighters = TeamOf(teamSize);
        var team = fighters.Select(hero => Heroes.IndexOf(hero)).ToList();
        // Taps just the heroes whose selection must change, dropping the unwanted before adding:
        // with 0 and 1 selected and 1 and 2 wanted, it taps 0, then 2. ToList is needed because
        // the taps alter the selection being read.
        foreach (int index in list.Selection.Except(team).Concat(team.Except(list.Selection)).ToList())
            hands.Tap($"/ListView_hero/{index}");
        hands.Tap(start);
        // If no battle scene is up after the start, the fight counts as won and no battle is
        // noted.
        bool won = GameScene.GetCurr() is not A_Battle || Watch(encounter, [.. fighters.Select(hero => hero.level)]);
        hands.ClosePopups();
        if (WidgetPath.Find("05_fight_success") != null)
            hands.TapOutside();
        return won;
    }

    private bool Watch(ConfigRow encounter, int[] teamLevels)
    {
        // Measured in scaled time, so that a battle's length doesn't depend on the speed it is
        // watched at.
        double start = App.Time.Scaled;
        float topSpeed = Math.Max(Vip_lv_E_Util.get_vip_value(VipBenefit.BattleSpeed), 2);
        // Stops at the top speed the player is entitled to, at least 2, or when the button is
        // gone.
        while (
            App.Time.Scale < topSpeed
            && WidgetPath.Find("/ListView/0") is { IsOnStage: true, Parent.Visible: true } faster
        )
            hands.Tap(faster);
        var view = GameScene.GetCurr()!.GetView();
        while (GameScene.GetCurr() is A_Battle && view.Children[^1] is not Fight_success && !IsDefeated())
        {
            if (App.Time.Scaled - start > LongestBattle)
            {
                // Healers on both sides can hold each other up for ever.
                hands.Tap("/ListView/1");
                // The battle may have ended while the player reached for the button.
                if (WidgetPath.Find("Label_common_02") != null)
                    hands.Confirm();
                diary.Did("stalemate");
                // Noted as a defeat, so that LostToday keeps the player from trying it again
                // today.
                diary.Fought(encounter, won: false, LongestBattle, teamLevels);
                return false;
            }
            // Dividing by the scale keeps the steps equally fine at any speed: at scale 2 the skip
            // is 0.05.
            game.Skip(BattleFrame / App.Time.Scale);
        }
        diary.Fought(encounter, !IsDefeated(), App.Time.Scaled - start, teamLevels);
        // The defeat panel must still be on top when the return below asks again, so ReadDefeat
        // may not close it; Fight closes popups afterwards.
        if (IsDefeated())
            ReadDefeat(Ui.Root.Children[^1]);
        return !IsDefeated();

        static bool IsDefeated() => Ui.Root.Children[^1].Url == "ui://A_map/06_fight_fail";
    }
}
