namespace Orvanta.Game;

/// <summary>A row that counts the items of one id.</summary>
public interface IStack
{
    int ItemId { get; set; }

    int num { get; set; }
}

/// <summary>The manager of a table with at most one stack of each item, and no empty ones.</summary>
public abstract class Stack_Util<T> : Entity_Util<T>
    where T : Entity, IStack, new()
{
    public T? get(int id) => datas.Find(stack => stack.ItemId == id);

    public int get_num(int id) => get(id)?.num ?? 0;

    /// <summary>Adds to a stack, or starts one. What is over the limit is lost.</summary>
    protected T Pile(int id, int num, int limit) =>
        ChangeOrInsert(
            get(id),
            new() { ItemId = id },
            stack => stack.num = Math.Min(Saturating.Add(stack.num, num), limit)
        );

    /// <summary>Takes the whole amount or nothing.</summary>
    protected bool Take(int id, int num)
    {
        if (get(id) is not { } stack || stack.num < num)
            return false;
        stack.num -= num;
        if (stack.num == 0)
            Delete(stack);
        else
            Update(stack);
        return true;
    }
}
