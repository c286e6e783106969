namespace Orvanta.Content;

/// <summary>The challengers who call at the forge: six groups, each growing stronger and richer as it is beaten.</summary>
public static class Challenges
{
    public const int Groups = MonsterChallege_Util.GroupCount;

    private const int GoldMinutes = 60;
    private const int IronMinutes = 200;

    /// <summary>Victories from which each step applies. A group calls up to three times a day.</summary>
    private static readonly int[] StepWins = [0, 4, 10, 22, 40, 70, 120, 190, 270];

    /// <summary>The rare prize of each group.</summary>
    private static readonly Reward[] Prizes =
    [
        new(GoodsId.IronKey, 1),
        new(GoodsId.IronKey, 2),
        new(BoxId.RecruitNotice, 1),
        new(GoodsId.BronzeKey, 1),
        new(GoodsId.BronzeKey, 2),
        new(GoodsId.SilverKey, 1),
    ];

    public static void AddTo(TableSet tables, DropBook drops)
    {
        for (var group = 1; group <= Groups; group++)
            tables.Add(Enumerable.Range(1, StepWins.Length).Select(step => Step(group, step, drops)));
    }

    private static Monster_challege_E Step(int group, int step, DropBook drops)
    {
        var encounter = Encounters.Challenge(group, step);
        var rank = MapLevels.RankAtHeroLevel(encounter.Level);
        return new Monster_challege_E
        {
            key = group * 10 + step,
            team = group,
            num = StepWins[step - 1],
            f_num = encounter.TeamSize,
            monster_id = encounter.GroupId,
            bg = "battle_challenge",
            reward_id = drops.OneOf(
                DropIds.Challenge(group, step),
                $"挑战{group}-{step}",
                new(GoodsId.Gold, Pace.GoldPerMinute.Whole(rank, GoldMinutes), 30),
                new(GoodsId.RefinedIron, Pace.IronPerMinute.Whole(rank, IronMinutes), 20),
                new(GoodsId.Diamond, 5 * (group + step), 20),
                Prizes[group - 1] with
                {
                    Weight = 20 + 5 * step,
                }
            ),
        };
    }
}
