/*
 * Builds one instance over the tables and the shared findings, then runs three passes and one
 * attribute check per armour position. Weights turns the number cells of a field into a list of
 * candidates. Draw takes such a list as one draw, reports what cannot come up and returns the rows
 * that can. Rows puts grouping in front of that, for tables where each group is a draw of its own.
 * The passes share only the findings, so their order decides nothing but the order of the report.
 */
namespace Orvanta.Content;

/// <summary>Every weighted draw ends, and can yield each of its rows.</summary>
public sealed class DrawRules(TableSet tables, Findings findings)
{
    public static void Check(TableSet tables, Findings findings)
    {
        var rules = new DrawRules(tables, findings);
        rules.CheckRowDraws();
        rules.CheckColumnDraws();
        rules.CheckDropTables();
        for (var position = 1; position <= Armoury.Positions; position++)
            rules.CheckAttributes(position);
    }

    private void CheckRowDraws()
    {
        Rows(tables.Rows<Drop_key_E>(), line => (line.group, line.item_group), nameof(Drop_key_E.wt));
        Rows(tables.Rows<Drop_map_drawing_E>(), line => line.key, nameof(Drop_map_drawing_E.weight));
        Rows(tables.Rows<Rune_E>(), rune => rune.lv, nameof(Rune_E.wt));
        Rows(tables.Rows<OnLine_E>(), reward => reward.lv, nameof(OnLine_E.weight));
        // A shop draw has two stages: goods_wt picks a line within one goods group, and group_wt
        // picks the group within a level group. The group's weight is repeated on its lines, so
        // the second check takes just the first line of each pair; counting them all would inflate
        // the total.
        Rows(tables.Rows<Shop_E>(), line => (line.lv_group, line.goods_group), nameof(Shop_E.goods_wt));
        Rows(
            tables.Rows<Shop_E>().DistinctBy(line => (line.lv_group, line.goods_group)),
            line => line.lv_group,
            nameof(Shop_E.group_wt)
        );
        // The constant key puts the whole table into one draw.
        Rows(tables.Rows<Skill_suit_E>(), _ => 0, nameof(Skill_suit_E.weight));

        foreach (var kind in tables.Rows<Research_E>().Where(kind => kind.wt_0 <= 0))
            findings.Add(kind, nameof(kind.wt_0), "is never drawn for a page that lacks it");
        // MinBy gives null for an empty table, which fails the pattern, so no finding is made
        // then.
        if (tables.Rows<Skill_suit_E>().MinBy(suit => suit.lv) is { lv: > 1 } earliest)
            findings.Add(earliest, nameof(earliest.lv), "no suit can be drawn at player level 1");
    }

    private void CheckColumnDraws()
    {
        foreach (var bracket in tables.Rows<Buy_equ_E>())
        {
            // The candidates here are columns of a single row, not rows. Draw's result is dropped
            // and Rows is not used, so one column without weight is accepted as long as another
            // has some.
            Draw(Weights([bracket], "v#_wt"));
            Draw(Weights([bracket], "c#_wt"));
        }
        foreach (var floor in tables.Rows<Sl_E>())
            Draw(Weights([floor], "wt_#"));
        foreach (var line in tables.Rows<Shop_E>())
            Draw([new(line, nameof(line.gold_wt), line.gold_wt), new(line, nameof(line.diamond_wt), line.diamond_wt)]);
    }

    /// <summary>Drop tables do reach their whole weight, but one drawn by chance only ever looks at its first line's group.</summary>
    private void CheckDropTables()
    {
        foreach (var drop in tables.Rows<Drop_index_E>().GroupBy(line => line.key))
        {
            var first = drop.First();
            foreach (var line in drop)
            {
                // With a chance table whose first line is in group 1, a line in group 2 is
                // reported. In a table of another type that same line passes, and only group 0 is
                // refused.
                if (line.group == 0 || (first.group_drop_type == DropBook.ByChance && line.group != first.group))
                    findings.Add(line, nameof(line.group), "this group is never drawn");
                // Each cell at or below 0 gives its own finding, so a line with two such rates is
                // reported twice.
                foreach (
                    var (field, _) in new[] { nameof(line.group_rate), nameof(line.item_rate), nameof(line.num_1) }
                        .SelectMany(line.Numbers)
                        .Where(cell => cell.Value <= 0)
                )
                    findings.Add(line, field, "the line never drops");
            }
        }
    }

    /// <summary>Attributes are drawn again until they differ, so a position must offer enough different ones.</summary>
    private void CheckAttributes(int position)
    {
        var field = $"pos_{position}_wt";
        var mains = Draw(Weights(tables.Rows<Equ_main_E>(), field));
        var extras = Draw(Weights(tables.Rows<Equ_add_E>(), field));
        // An empty constant gives 0, and no count is below 0, so nothing is reported in that case.
        var mostExtras = tables.Constant(GameConstant.ExtraAttributesByQuality).DefaultIfEmpty().Max();
        // The main attribute's own key cannot serve as an extra. If 4 extras are needed and 4 are
        // drawable, one of them sharing the main's key, 3 remain and the main is reported; with 5
        // drawable it passes.
        foreach (var main in mains.Where(main => extras.Count(extra => extra.key != main.key) < mostExtras))
            findings.Add(
                main,
                field,
                $"fewer than {mostExtras} extra attributes go with this one, so their draw cannot end"
            );
    }

    /// <summary>Draws among rows, in which every row is meant to come up.</summary>
    private void Rows<T>(IEnumerable<T> rows, Func<T, object> draw, string field)
        where T : ConfigRow
    {
        foreach (var weights in rows.GroupBy(draw).Select(candidates => Weights(candidates, field)))
        {
            Draw(weights);
            // Draw reports a group without any weight once, on its first row; this loop adds a
            // finding for each weightless row, that first one included.
            foreach (var weight in weights.Where(weight => weight.Value <= 0))
                findings.Add(weight.Row, field, "is never drawn: it has no weight");
        }
    }

    /// <summary>Checks a draw that never reaches the last unit of its total, and gives the rows it can yield.</summary>
    private List<ConfigRow> Draw(List<Weight> weights)
    {
        var drawable = weights.FindAll(weight => weight.Value > 0);
        if (weights.Count > 0 && drawable.Count == 0)
            findings.Add(weights[0].Row, weights[0].Field, "nothing in this draw has any weight");
        // Weights 5, 3 and 1 total 9, but only 8 units are reached, and the first two rows use
        // them up. Rows without weight are already gone, so 5, 1, 0 is caught as well. The pattern
        // needs two drawable entries, so a lone weight of 1 passes.
        if (drawable is [_, .., { Value: 1 } last])
        {
            findings.Add(last.Row, last.Field, "is never drawn: a last weight of 1 is out of reach");
            drawable.Remove(last);
        }
        return drawable.ConvertAll(weight => weight.Row);
    }

    /// <summary>
    /// Keeps the order of rows and cells, which Draw relies on to know the last weight.
    /// </summary>
    private static List<Weight> Weights(IEnumerable<ConfigRow> rows, string field) =>
        [.. rows.SelectMany(row => row.Numbers(field).Select(cell => new Weight(row, cell.Field, cell.Value)))];

    private sealed record Weight(ConfigRow Row, string Field, int Value);
}
