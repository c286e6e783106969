/*
 * Shows one stack of runes and trades it for the neighbouring level through the bag. Show builds
 * the popup, and set_item fills it from the rune's record and binds the two buttons. BreakDown and
 * Merge each look up the other level, take the price from the bag and only then call Receive,
 * which adds the result, refreshes the bag scene and closes the popup once the stack is used up.
 */
namespace Orvanta.Game;

/// <summary>The popup of a stack of runes, which breaks one into five of the level below or merges five into one above.</summary>
[BoundTo(LayoutUrl)]
public sealed class Component_rune_show : RevealPopup
{
    public const string LayoutUrl = "ui://B_01_bag/Component_rune_show";

    /// <summary>
    /// Only read here, never changed: the count shown after a trade is right only if the bag's
    /// reduce updates this same record.
    /// </summary>
    private BagRune _item = null!;

    private Component Node => Child<Component>("node_rune");
    private ListView Actions => Node.Child<ListView>("ListView");

    public static Component_rune_show Show(BagRune item, bool withActions = true)
    {
        var popup = Ui.Create<Component_rune_show>(LayoutUrl);
        popup.set_item(item);
        popup.Actions.Visible = withActions;
        popup.Node.SetPage(!withActions);
        return Ui.Root.Add(popup);
    }

    public void set_item(BagRune item)
    {
        _item = item;
        var rune = Rune_E_Array.Require(item.rune_id);
        Node.Child("icon").Icon = ArtUrl.Of(rune.icon);
        Node.Child("icon_di").Icon = ArtUrl.Frame(rune.lv);
        Node.Child("text_name").Text = rune.name;
        Node.Child("text_des").Text = Rune_E_Util.get_des(rune);
        Node.Child<TextField>("text_gloss").SetVar("gloss", rune.gloss);
        ShowCount();
        Actions.Children[0].Click.Set(BreakDown);
        Actions.Children[1].Click.Set(Merge);
    }

    private void ShowCount() => Node.Child<TextField>("text_num").SetVar("num", _item.num);

    private void BreakDown()
    {
        int lower = Rune_E_Util.get_down_level(_item.rune_id);
        // The level is checked before reduce, since reduce spends the rune and a refused trade
        // must cost nothing.
        if (lower == Rune_E_Util.NoRune)
            KazUtil.show_msg_tips("已经是最低级，不能分解");
        else if (!BagRune_Util.inst.reduce(_item.rune_id))
            KazUtil.show_msg_tips("数量不足，分解失败");
        else
            Receive(lower, BagRune_Util.UP_DOWN_NUM, SoundId.RuneBrokenDown);
    }

    private void Merge()
    {
        int upper = Rune_E_Util.get_up_level(_item.rune_id);
        if (upper == Rune_E_Util.NoRune)
            KazUtil.show_msg_tips("已经是最高级，不能合成");
        else if (!BagRune_Util.inst.reduce(_item.rune_id, BagRune_Util.UP_DOWN_NUM))
            KazUtil.show_msg_tips("数量不足，合成失败");
        else
            Receive(upper, 1, SoundId.RunesMerged);
    }

    private void Receive(int runeId, int count, int sound)
    {
        var rune = Rune_E_Array.Require(runeId);
        BagRune_Util.inst.add(runeId, count);
        // A single rune is announced without its count.
        KazUtil.show_msg_tips(KazUtil.get_msg(rune.name, count > 1 ? count : 0), KazUtil.get_color(rune.lv));
        KazUtil.play_music(sound);
        // Skipped when the bag is not the current scene; the trade has already gone through by
        // then.
        GameScene.GetCurrScene<B_01_bag>()?.init_rune_list();
        ShowCount();
        // Merging a stack of exactly UP_DOWN_NUM runes leaves none to act on.
        if (_item.num <= 0)
            Dispose();
    }
}
