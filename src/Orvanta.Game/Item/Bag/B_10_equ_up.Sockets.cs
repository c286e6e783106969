/*
 * Moves runes between the bag and the sockets of the piece. A tap on an empty socket slides the
 * rune bag in, and a tap on a filled one takes its rune out. Each move changes the piece first and
 * the bag second, then ends in AnnounceRune, which redraws this panel and the views beneath it. A
 * refused move ends in a toast and leaves the bag's count alone.
 */
namespace Orvanta.Game;

// The socket page, and the bag of runes that slides in over it.
public sealed partial class B_10_equ_up
{
    private const string SocketUrl = "ui://B_10_equ_up/Component_hole";

    private bool isRuneBagOpen;

    /// <summary>The rune bag's rows, ordered when the panel opens and kept in place while it is open.</summary>
    private List<BagRune> shownRunes = [];

    private ListView SocketList => _node_set.Child<ListView>("ListView");
    private ListView RuneList => _bag_rune.Child<ListView>("listView_item");

    private void WireSockets()
    {
        RuneList.ItemClick.Set(click => FitRune(click.Item.As<BagRuneItem>().get_item().rune_id));
        SocketList.ItemClick.Set(click => OnSocketTapped(click.Index));
        _bag_rune.Child("Button_close").Click.Set(() => SlideRuneBag(open: false));
        // Leaving the socket page closes the rune bag, which would otherwise stay open over the
        // upgrade page.
        GetController().Changed += () => SlideRuneBag(open: false);
    }

    private void ShowSocketPage()
    {
        BagEquItem_Util.set_rune_list(SocketList, _item, SocketUrl);
        _node_set.Child<TextField>("text_gloss").SetVar("v", BagEqu_Util.inst.get_light(_item));
        // A rune put in or taken out must not move the row under the player's next tap.
        shownRunes = ShownOrder.Keep(shownRunes, BagRune_Util.inst.GetDatas());
        BagLists.ShowRunes(RuneList, _bag_rune.Child("node_empty"), shownRunes);
    }

    private void SlideRuneBag(bool open)
    {
        // The close button and every page change ask for a close, even when the bag is already
        // shut; without this test the closing transition would play for nothing.
        if (isRuneBagOpen == open)
            return;
        isRuneBagOpen = open;
        // The opposite transition may still be running after a quick second tap, and two at once
        // would pull the bag both ways.
        GetTransition(open ? "show_out" : "show_in").Stop();
        GetTransition(open ? "show_in" : "show_out").Play();
    }

    private void OnSocketTapped(int socket)
    {
        // The row's index in the list doubles as the index into kongs, so the list must keep the
        // order of the sockets.
        if (_item.kongs[socket] == BagEqu_Util.EmptySocket)
            SlideRuneBag(open: true);
        else
            TakeOutRune(socket);
    }

    private void TakeOutRune(int socket)
    {
        // Returns the id of the rune taken out; zero or less means failure, and then nothing is
        // added to the bag.
        int rune = BagEqu_Util.inst.uninstall_rune(_item, socket);
        if (rune <= 0)
        {
            KazUtil.show_msg_tips("取下符文数据错误");
            return;
        }
        BagRune_Util.inst.add(rune);
        AnnounceRune("取下了", rune, SoundId.RuneOut);
    }

    private void FitRune(int rune)
    {
        // Asked before add_rune, which alters the piece when it succeeds. Only the piece and the
        // rune are passed on, not the socket that was tapped.
        if (BagEqu_Util.inst.is_same_rune(_item, rune))
            KazUtil.show_msg_tips("已经镶嵌了相同类型的符文");
        else if (!BagEqu_Util.inst.add_rune(_item, rune))
            KazUtil.show_msg_tips("已经镶嵌满了符文");
        else
        {
            BagRune_Util.inst.reduce(rune);
            AnnounceRune("镶嵌了", rune, SoundId.RuneIn);
        }
    }

    private void AnnounceRune(string verb, int runeId, int sound)
    {
        var rune = Rune_E_Array.Require(runeId);
        KazUtil.show_msg_tips($"{verb}【{rune.name}】符文", KazUtil.get_color(rune.lv));
        KazUtil.play_music(sound);
        Redraw();
        refresh_parent();
    }
}
