namespace Orvanta.Game;

/// <summary>The stacks of runes in the bag.</summary>
public sealed class BagRune_Util : Stack_Util<BagRune>
{
    /// <summary>The most that a stack holds; more is lost.</summary>
    public const int NUM_LIMIT = 10000;

    /// <summary>How many runes merge into one of the next level.</summary>
    public const int UP_DOWN_NUM = Rune_E_Util.UP_DOWN_NUM;

    public static BagRune_Util inst => field ??= new();

    protected override string? Unknown(BagRune stack) =>
        Rune_E_Array.GetByKey(stack.rune_id) is null
            ? $"rune {stack.rune_id}, which the rune table does not hold"
            : null;

    public override List<BagRune> GetDatas()
    {
        sort(datas);
        return datas;
    }

    /// <summary>Sorts by level, then id, highest first.</summary>
    public void sort(List<BagRune> list) =>
        list.SortBy(stack => (-Rune_E_Array.Require(stack.rune_id).lv, -stack.rune_id));

    /// <summary>Grants runes and returns their stack. Granting none puts no empty stack in the bag.</summary>
    public BagRune add(int key, int num = 1) => num > 0 ? Pile(key, num, NUM_LIMIT) : get(key) ?? new(key, 0);

    /// <summary>Takes the whole amount or nothing.</summary>
    public bool reduce(int id, int num = 1) => num >= 0 && Take(id, num);

    /// <summary>
    /// Merges every stack that can be merged, lowest level first, so that the results merge on in stacks
    /// that the bag already had. A stack that this call creates waits for the next one.
    /// </summary>
    public void one_key_compose()
    {
        sort(datas);
        for (int i = datas.Count - 1; i >= 0; i--)
        {
            var stack = datas[i];
            int merged = stack.num / UP_DOWN_NUM;
            int nextLevel = Rune_E_Util.get_up_level(stack.rune_id);
            if (merged > 0 && nextLevel != Rune_E_Util.NoRune)
            {
                Change(stack, row => row.num %= UP_DOWN_NUM);
                add(nextLevel, merged);
            }
        }
        remove_if_empty();
    }

    public void remove_if_empty() => datas.FindAll(stack => stack.num <= 0).ForEach(Delete);
}
