namespace Orvanta.Game;

/// <summary>The manager of a table that holds one row, which appears on first use.</summary>
public abstract class SingleRow_Util<T> : Entity_Util<T>
    where T : Entity, new()
{
    public T GetOne() => datas.Count > 0 ? datas[0] : Inserted(CreateDefault());

    protected virtual T CreateDefault() => new();

    /// <summary>Changes the row and saves it.</summary>
    protected void Change(Action<T> change) => Change(GetOne(), change);
}
