/*
 * Groups the rows of each table by an identity and reports every row after the first in its group.
 * Tables outside SharedKeys are checked on their key. Those in SharedKeys, and some others that
 * are also looked up by other fields, get an identity of their own through Unique.
 */
namespace Orvanta.Content;

/// <summary>No two rows answer to the same lookup: the game would only ever find the first.</summary>
public static class KeyRules
{
    /// <summary>Tables in which a key names a group of rows.</summary>
    private static readonly Type[] SharedKeys =
    [
        typeof(Building_up_E),
        typeof(Drop_index_E),
        typeof(Drop_map_drawing_E),
        typeof(Skill_star_02_E),
    ];

    public static void Check(TableSet tables, Findings findings)
    {
        // A new table falls under this check by default; one whose key is meant to repeat must be
        // added to SharedKeys and given its own Unique line.
        foreach (var record in TableSet.RecordTypes.Except(SharedKeys))
            Report(tables.Rows(record), nameof(ConfigRow.key), row => row.key);

        Unique<Building_up_E>(nameof(Building_up_E.lv), row => (row.key, row.lv));
        Unique<Drop_index_E>(nameof(Drop_index_E.id), row => row.id);
        Unique<Drop_map_drawing_E>(nameof(Drop_map_drawing_E.drawing_id), row => (row.key, row.drawing_id));
        Unique<Skill_star_02_E>(nameof(Skill_star_02_E.star_lv), row => (row.key, row.star_lv));
        // Tuples compare by value, so two rows clash only when both parts match: one id may recur
        // at different levels.
        Unique<Skill_E>(nameof(Skill_E.level), row => (row.id, row.level));
        Unique<Map_E>(nameof(Map_E.lv), row => (row.mage, row.lv));
        Unique<Fuben_E>(nameof(Fuben_E.ceng), row => (row.type, row.ceng));
        Unique<Vip_lv_E>(nameof(Vip_lv_E.type), row => (row.lv, row.type));
        Unique<Rune_E>(nameof(Rune_E.lv), row => (row.type, row.lv));
        Unique<Equ_drawing_E>(nameof(Equ_drawing_E.equ_id), row => row.equ_id);
        Unique<Recharge_E>(nameof(Recharge_E.name), row => row.name);
        Unique<Code_new_E>(nameof(Code_new_E.code), row => row.code);
        Unique<Effect_E>(nameof(Effect_E.name), row => row.name);

        void Unique<T>(string field, Func<T, object> identity)
            where T : ConfigRow => Report(tables.Rows<T>(), field, identity);

        void Report<T>(IEnumerable<T> rows, string field, Func<T, object> identity)
            where T : ConfigRow
        {
            // GroupBy keeps table order, so three rows with one identity give two findings, on the
            // second and third.
            foreach (var row in rows.GroupBy(identity).SelectMany(same => same.Skip(1)))
                findings.Add(row, field, $"an earlier row also has {identity(row)}");
        }
    }
}
