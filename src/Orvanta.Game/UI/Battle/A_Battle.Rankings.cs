namespace Orvanta.Game;

// The heroes ranked by threat, by damage dealt and by damage taken.
public sealed partial class A_Battle
{
    private Ranking _hatred_list = null!;
    private Ranking _shanghai_list = null!;
    private Ranking _be_shanghai_list = null!;

    /// <summary>The head of the threat ranking as it was last sorted, even if that hero has fallen.</summary>
    public BattleMonster get_hatred_0() => _hatred_list.Leader;

    public void refresh_hatred_list() => _hatred_list.Refresh();

    public void refresh_shanghai_list() => _shanghai_list.Refresh();

    public void refresh_be_shanghai_list() => _be_shanghai_list.Refresh();

    private void SetUpRankings()
    {
        var rows = _hero_list.ConvertAll(unit =>
        {
            var hero = Hero_E_Array.Require(unit.get_hero_id());
            return new Label_rank(unit, hero.small_icon, hero.name);
        });
        _hatred_list = Rank("ListView_01", Label_rank_Util.sort_hatred, unit => unit.get_hatred());
        _shanghai_list = Rank("ListView_02", Label_rank_Util.sort_shanghai, unit => unit.get_shanghai_sum());
        _be_shanghai_list = Rank("ListView_03", Label_rank_Util.sort_be_shanghai, unit => unit.get_be_shanghai_sum());

        Ranking Rank(string list, Action<List<Label_rank>> sort, Func<BattleMonster, long> score) =>
            new(View.Child<ListView>($"node_rank/{list}"), [.. rows], sort, score);
    }
}
