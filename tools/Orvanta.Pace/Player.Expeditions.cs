/*
 * Works the screen behind /Button_change in two passes that share nothing but the state of the
 * game. RecallTeams uses up the speed-ups and collects from the teams that are out; SendTeams
 * unlocks another slot if it can, then fills free slots with the levels that ChooseGrounds picks.
 * SendFreeTeams calls SendTeams only when there is room, a hero at home and a ground to go to.
 */
namespace Orvanta.Pace;

// The teams come home at the start of a visit, and leave again at its end.
public sealed partial class Player
{
    private const int FreeSpeedUps = 2;
    private const int LandsPerTier = 4;

    private void RecallTeams()
    {
        hands.Tap("/Button_change");
        while (
            !newcomer
            && Guaji_Util.inst.GetDatas().Exists(team => team.map_id != 0)
            && Guaji_Util.inst.get_speed_guaji() < FreeSpeedUps
        )
        {
            hands.Tap("/Button_speed");
            hands.Confirm();
        }
        // The list is searched anew after a collection, and a team out for less than a minute is
        // passed over, so the loop ends once no older one is left.
        while (
            ListAt("/ListView_team")
                .Children.FirstOrDefault(card =>
                    card.Data is Guaji team && KazUtil.GetTime() - team.start_time >= KazUtil.SecondsPerMinute
                )
                is { } card
        )
        {
            hands.Tap(card, Hands.Corner);
            hands.ClosePopups();
            hands.Tap("05_fight_success/n13");
            diary.Did("expedition");
        }
    }

    private void SendTeams()
    {
        hands.Tap("/Button_change");
        if (CanBuy(Building_up_E_Util.get_next_guaji()))
        {
            hands.Tap($"/ListView_team/{Building_up_E_Util.get_guaji_num()}");
            hands.ConfirmUnlock();
        }
        // With six free lands and two slots, the newest four are kept, the two with the scarcest
        // material are taken, and the one with more bas_exp gets first pick of the heroes.
        foreach (var level in ChooseGrounds())
        {
            var atHome = BagHero_Util.inst.get_not_guaji();
            if (atHome.Count == 0 || Guaji_Util.inst.get_empty_id() == Guaji_Util.NoSlot)
                return;
            hands.Tap($"{LandPath(level)} /node_msg/ListView_diff/{level.lv - 1}/Button_02");
            var taskPupil = TaskPupil;
            // Heroes below their level cap go first, then the task's pupil; the sort is stable, so
            // ties keep the order of Ranked.
            var pupils = Ranked
                .Intersect(atHome)
                .OrderBy(hero => hero.level >= Hero_lv_E_Util.get_level_max(hero.color))
                .ThenByDescending(hero => hero == taskPupil);
            foreach (var hero in pupils.Take(level.num))
                hands.Tap($"Map_hang_up/ListView_hero/{atHome.IndexOf(hero)}");
            hands.Tap("Map_hang_up/Button_confirm /node_msg/Button_close");
        }
    }

    /// <summary>Each land's best level: the newest lands first, and of those the one whose material is scarcest.</summary>
    private static List<Map_E> ChooseGrounds() =>
        [
            .. ClearedLevels
                .GroupBy(LandOf, (_, levels) => levels.Last())
                .Where(level => Guaji_Util.inst.get(level.key) == null)
                .TakeLast(LandsPerTier)
                .OrderBy(level => Held(level.mat_id))
                .Take(Building_up_E_Util.get_guaji_num())
                .OrderByDescending(level => level.bas_exp),
        ];

    private static string LandPath(Map_E level) => $"/ListView_map/0/node_{LandOf(level):00}";
}
