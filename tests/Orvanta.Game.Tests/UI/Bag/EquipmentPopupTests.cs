/*
 * Checks how a single piece of equipment is drawn, first in a list cell and then in the sheet that
 * opens from it, and what the sheet's lock and decompose buttons do. The cell is tested alone, by
 * giving it two pieces in turn. The other tests add one piece, open its sheet and then compare the
 * popup, the list behind it, the gold and the toasts.
 */
namespace Orvanta.Game.Tests;

public sealed class EquipmentPopupTests : BagTest
{
    [Fact]
    public void A_reused_cell_shows_only_its_latest_piece()
    {
        // The first piece has more sockets, a level and a lock, so whatever the cell fails to
        // clear would show on the second.
        var first = AddPiece(sockets: 6);
        (first.level, first.is_lock) = (7, true);
        var recipe = Equ_drawing_E_Util.get_by_vv(4)[0];
        BagDrawing_Util.inst.add(recipe.key)!.star = 2;
        // Made of the kind the recipe is for, so that the recipe's two stars apply to it.
        var second = AddPiece(sockets: 3, kind: recipe.equ_id);
        second.kongs[1] = StrengthRune + 2;
        var cell = Ui.Root.Add(Ui.Create<BagEquItem>(BagEquItem.LayoutUrl));

        cell.set_item(first);
        Assert.Equal(("+7", 1), (TextOf("BagEquItem/text_lv"), cell.GetPage("suo")));
        cell.set_item(second);
        Assert.Equal(("", 0), (cell.Child("text_lv").Text, cell.GetPage("suo")));
        // The last two characters of the picture's address are the gem's level, 00 for an empty
        // socket. Only three remain of the first piece's six.
        Assert.Equal(["00", "03", "00"], cell.Child<ListView>("ListView_kong").Children.Select(gem => gem.Url![^2..]));
        // A recipe of 2 stars splits the four marks evenly between the two pages.
        Assert.Equal([0, 0, 1, 1], cell.Child<ListView>("ListView").Children.Select(s => s.As<Component>().GetPage()));
    }

    [Fact]
    public void The_sheet_lists_the_first_five_extra_attributes_in_the_colours_of_their_levels()
    {
        var piece = AddPiece();
        // Six attributes are given although the sheet has lines for five, n13 to n17, so the fifth
        // must land on n17.
        int[] keys = [.. Equ_add_E_Array.GetDatas().Take(6).Select(row => row.key)];
        // Only the first attribute has level 1; the others have 0. Its line is therefore the green
        // one.
        piece.add = keys.ToDictionary(key => $"{key}", key => key == keys[0] ? 1 : 0);
        OpenSheet();

        Assert.Equal(KazUtil.get_color(KazUtil.COLOR_2_GREEN), Get("node_equ/n13").Color);
        Assert.Equal(Equ_add_E_Util.get_des(keys[4], 1, 0), TextOf("node_equ/n17"));
    }

    [Fact]
    public void Locking_closes_the_popup_and_guards_the_piece_from_being_decomposed()
    {
        var piece = AddPiece();
        OpenSheet();
        Tap("node_equ/n28");
        Assert.Null(Component_equ_show.inst);
        Assert.Equal(1, PageOf("/ListView_equ/0", "suo"));

        // Locking closed the sheet, so it is opened again; decomposing is then refused before any
        // confirmation is asked.
        OpenSheet();
        Tap("node_equ/n27");
        Assert.Equal(["已锁定", "需要先解锁装备"], Toasts);
        Assert.Null(Find(Confirm));
        Assert.Equal([piece], Pieces.get_pos(0));
    }

    [Fact]
    public void A_piece_is_decomposed_only_once_the_player_confirms()
    {
        AddPiece();
        SetGold(0);
        OpenSheet();
        Tap("node_equ/n27");
        // Button_02 declines, and the piece must still be there for the second attempt.
        Tap("Label_common_02/Button_02");
        Assert.Single(Pieces.get_pos(0));

        TapAndConfirm("node_equ/n27");
        Assert.Equal(100 * KazUtil.get_equ_fenjie_x(3), Gold);
        Assert.Equal(0, Get<ListView>("/ListView_equ").ItemCount);
        Assert.Null(Component_equ_show.inst);
    }
}
