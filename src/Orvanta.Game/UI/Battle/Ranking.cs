/*
 * Keeps rows sorted by one score and draws them on demand: scores are read afresh at drawing time,
 * while the order stays that of the last Refresh.
 */
namespace Orvanta.Game;

/// <summary>One of the battle's live rankings: a row for each hero, with a bar measured against the leader's score.</summary>
internal sealed class Ranking
{
    private readonly ListView _list;
    private readonly List<Label_rank> _rows;
    private readonly Action<List<Label_rank>> _sort;
    private readonly Func<BattleMonster, long> _score;

    public Ranking(ListView list, List<Label_rank> rows, Action<List<Label_rank>> sort, Func<BattleMonster, long> score)
    {
        (_list, _rows, _sort, _score) = (list, rows, sort, score);
        list.SetVirtual();
        list.ItemRenderer = (index, item) => ShowRow(item.As<Label>(), _rows[index]);
        Refresh();
    }

    /// <summary>
    /// Needs at least one row; a fallen hero keeps its row, since nothing here removes any.
    /// </summary>
    public BattleMonster Leader => _rows[0].hero;

    public void Refresh()
    {
        _sort(_rows);
        _list.ItemCount = _rows.Count;
    }

    private void ShowRow(Label item, Label_rank row)
    {
        var score = _score(row.hero);
        item.Text = $"{score}";
        item.Icon = ArtUrl.Of(row.icon);
        item.Child("text_name").Text = row.name;
        var bar = item.Child<ProgressBar>("Pro_score");
        // With a leader at 200, a score of 50 fills a quarter of the bar.
        bar.Max = _score(Leader);
        bar.Value = score;
    }
}
