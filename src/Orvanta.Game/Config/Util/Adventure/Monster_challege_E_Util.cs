namespace Orvanta.Game;

/// <summary>The challengers who visit the main screen: six groups, each harder the more often it is fought.</summary>
public static class Monster_challege_E_Util
{
    private const int NotRolled = 0;

    /// <summary>The groups open at the player's level.</summary>
    public static int[] get_by_me_level()
    {
        int open = Money_Util.inst.GetLevel() switch
        {
            < 5 => 0,
            < 10 => 1,
            < 20 => 2,
            < 30 => 3,
            < 40 => 4,
            < 50 => 5,
            _ => 6,
        };
        return [.. Enumerable.Range(1, open)];
    }

    /// <summary>The seconds that the group stays away after a fight.</summary>
    public static int get_interval_time(int group) =>
        group switch
        {
            1 => 3600,
            2 => 7200,
            3 => 14400,
            4 => 28800,
            5 => 43200,
            6 => 86400,
            _ => 99999,
        };

    public static bool is_show(int group)
    {
        int foughtAt = Progress(group).time;
        return foughtAt == 0 || KazUtil.Elapsed(foughtAt) >= get_interval_time(group);
    }

    /// <summary>The last difficulty step that the group's fights have reached, or else its first.</summary>
    public static Monster_challege_E? get_by_group(int group)
    {
        List<Monster_challege_E> steps = Monster_challege_E_Array.FindAll(step => step.team == group);
        return steps.TakeWhile(step => step.num <= Progress(group).count).LastOrDefault() ?? steps.FirstOrDefault();
    }

    /// <summary>The key of the group's challenger, kept until it is fought; 0 when there is none to draw.</summary>
    public static int get_random_monster(int group)
    {
        if (
            Progress(group).monster == NotRolled
            && get_by_group(group) is { } step
            && Monster_E_Util.random_monster(step.monster_id) is { } monster
        )
            MonsterChallege_Util.inst.SetMonster(group, monster.key);
        return Progress(group).monster;
    }

    /// <summary>The id of the drop line at stake, kept until the fight; 0 when there is none to draw.</summary>
    public static int get_random_reward(int group)
    {
        if (
            Progress(group).reward == NotRolled
            && get_by_group(group) is { } step
            && Drop_index_E_Util.get_random(step.reward_id) is { } line
        )
            MonsterChallege_Util.inst.SetReward(group, line.id);
        return Progress(group).reward;
    }

    /// <summary>Counts a fight and sends the group away, to return with a new challenger and reward.</summary>
    public static void add_challege_count(int group)
    {
        MonsterChallege_Util challenges = MonsterChallege_Util.inst;
        challenges.SetTime(group, KazUtil.GetTime());
        challenges.SetReward(group, NotRolled);
        challenges.SetMonster(group, NotRolled);
        challenges.AddCount(group);
    }

    private static MonsterChallege Progress(int group) =>
        MonsterChallege_Util.inst.Get(group) ?? throw new ArgumentOutOfRangeException(nameof(group));
}
