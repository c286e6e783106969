namespace Orvanta.Game;

/// <summary>The icon of a live buff, with the actions that it still lasts.</summary>
[BoundTo(LayoutUrl)]
public sealed class MonsterBuff : Button
{
    public const string LayoutUrl = "ui://A_battle/Button_buff";

    private Buff _item = null!;

    public Buff get_item() => _item;

    public void set_item(Buff buff)
    {
        _item = buff;
        Text = $"{buff.num}";
        Icon = ArtUrl.Of(Skill_buff_E_Array.Require(buff.id).icon);
    }

    public void set_num(int num)
    {
        _item.num = num;
        Text = $"{num}";
    }
}
