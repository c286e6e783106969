namespace Orvanta.Game;

/// <summary>The stacks of runes in the bag.</summary>
public sealed class BagRune_Util : Entity_Util<BagRune>
{
    /// <summary>The most that a stack holds; more is lost.</summary>
    public const int NUM_LIMIT = 10000;

    /// <summary>How many runes merge into one of the next level.</summary>
    public const int UP_DOWN_NUM = 5;

    public static BagRune_Util inst => field ??= new();

    public override List<BagRune> GetDatas()
    {
        sort(datas);
        return datas;
    }

    /// <summary>Sorts by level, then id, highest first.</summary>
    public void sort(List<BagRune> list) =>
        list.SortBy(stack => (-Rune_E_Array.Require(stack.rune_id).lv, -stack.rune_id));

    public BagRune? get(int id) => datas.Find(stack => stack.rune_id == id);

    public int get_num(int id) => get(id)?.num ?? 0;

    /// <summary>Grants runes and returns their stack. Granting none puts no empty stack in the bag.</summary>
    public BagRune add(int key, int num = 1) =>
        num <= 0
            ? get(key) ?? new(key, 0)
            : ChangeOrInsert(
                get(key),
                new(key, 0),
                stack => stack.num = Math.Min(Saturating.Add(stack.num, num), NUM_LIMIT)
            );

    /// <summary>Takes the whole amount or nothing.</summary>
    public bool reduce(int id, int num = 1)
    {
        if (num < 0 || get(id) is not { } stack || stack.num < num)
            return false;
        stack.num -= num;
        if (stack.num == 0)
        {
            Delete(stack);
        }
        else
        {
            Update(stack);
        }
        return true;
    }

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
            if (merged > 0 && nextLevel > 0)
            {
                Change(stack, row => row.num %= UP_DOWN_NUM);
                add(nextLevel, merged);
            }
        }
        remove_if_empty();
    }

    public void remove_if_empty() => datas.FindAll(stack => stack.num <= 0).ForEach(Delete);
}
