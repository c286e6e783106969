namespace Orvanta.Content;

/// <summary>Writes drop tables. Each operation returns the drop id, for the row that refers to it.</summary>
public sealed class DropBook(TableSet tables)
{
    /// <summary>A chance per ten thousand that always hits.</summary>
    public const int Certain = 10_000;

    /// <summary>The kind of drop table that has one group, which drops by a chance.</summary>
    public const int ByChance = 1;

    private const int LinesPerDrop = 100;

    private readonly Dictionary<int, (string Name, int Type)> _items = tables
        .Rows<Goods_E>()
        .Select(goods => (goods.key, (goods.name, DropItemType.Goods)))
        .Concat(tables.Rows<Hero_E>().Select(hero => (hero.key, (hero.name, DropItemType.Hero))))
        .Concat(tables.Rows<Rune_E>().Select(rune => (rune.key, (rune.name, DropItemType.Rune))))
        .ToDictionary();

    public string NameOf(int itemId) => _items[itemId].Name;

    /// <summary>A list that is paid whole.</summary>
    public int AllOf(int dropId, string name, params Reward[] rewards) => Chance(dropId, name, Certain, rewards);

    /// <summary>One of the rewards, drawn by weight.</summary>
    public int OneOf(int dropId, string name, params Reward[] rewards) => Chance(dropId, name, Certain, rewards);

    /// <summary>With a chance per ten thousand, one of the rewards; otherwise nothing.</summary>
    public int Chance(int dropId, string name, int chance, params Reward[] rewards)
    {
        tables.Add(
            rewards.Select(
                (reward, line) =>
                    new Drop_index_E
                    {
                        id = (dropId - DropIds.First) * LinesPerDrop + line + 1,
                        key = dropId,
                        drop_name = name,
                        group_drop_type = ByChance,
                        group = 1,
                        group_rate = chance,
                        item_type = _items[reward.Id].Type,
                        item_id = reward.Id,
                        item_name = NameOf(reward.Id),
                        item_rate = reward.Weight,
                        num_1 = reward.Count,
                    }
            )
        );
        return dropId;
    }
}
