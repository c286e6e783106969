namespace Orvanta.Game;

/// <summary>The trial rewards claimed this week.</summary>
public sealed class Sl_Reward_Doc_Util : Entity_Util<Sl_Reward_Doc>
{
    public static Sl_Reward_Doc_Util inst => field ??= new();

    public bool is_receive(int id) => datas.Exists(row => row.sl_key == id);

    /// <summary>Records a claim. The screen hands out the reward.</summary>
    public void receive(int id)
    {
        if (!is_receive(id))
            Insert(new Sl_Reward_Doc { sl_key = id });
    }

    public void Clear() => DeleteAll();
}
