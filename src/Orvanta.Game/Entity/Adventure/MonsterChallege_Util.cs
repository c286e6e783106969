namespace Orvanta.Game;

/// <summary>The stored state of the six groups of challengers.</summary>
public sealed class MonsterChallege_Util : Entity_Util<MonsterChallege>
{
    public const int GroupCount = 6;

    public static MonsterChallege_Util inst => field ??= new();

    public MonsterChallege? Get(int group) => datas.Find(row => row.group_id == group);

    public void SetMonster(int group, int monster) => Change(Get(group)!, row => row.monster = monster);

    public void SetReward(int group, int reward) => Change(Get(group)!, row => row.reward = reward);

    public void SetTime(int group, int time) => Change(Get(group)!, row => row.time = time);

    public void AddCount(int group) => Change(Get(group)!, row => row.count++);

    /// <summary>The time of the last fight, from which the group stays away.</summary>
    public override void PullStartsToNow() => PullToNow(row => row.time, (row, time) => row.time = time);

    protected override void InitNewPlayer() =>
        InsertAll([.. Enumerable.Range(1, GroupCount).Select(group => new MonsterChallege { group_id = group })]);
}
