/*
 * Tests the panel where a hero's equipment is changed, which shows a picker over the bag beside
 * the details of the picked and the worn piece. Pieces are forged before OpenWeaponSlot, which
 * goes through the hero's detail screen to the weapon slot. A tap in the picker selects a piece;
 * Button_change then puts it on and Button_down takes off what is worn. The helpers wait a second
 * after such steps so that the panel can settle before the next one.
 */
namespace Orvanta.Game.Tests;

public sealed class EquippingTests : HeroTest
{
    private const string Panel = "Component_changge_equ/";
    private const string Picker = Panel + "node_bag_equ/";

    private readonly BagHero hero;

    public EquippingTests() => hero = Hire();

    [Fact]
    public void A_picked_piece_is_put_on_and_taken_off_again()
    {
        var sword = Forge(EquipPosition.Weapon);
        OpenWeaponSlot();

        Pick();
        Tap(Panel + "Button_change");
        Wait(1);
        Assert.Equal(hero.id, sword.hero_id);
        // A worn piece leaves the picker, which lists what is in the bag, and with no pick left
        // the change button goes away.
        Assert.Equal(0, Get<ListView>(Picker + "listView_equ").ItemCount);
        Assert.Same(sword, Get<BagEquItem>("/ListView_equ/0").get_item());
        Assert.False(Get(Panel + "Button_change").IsShown);

        Tap(Panel + "Button_down");
        Assert.Equal(BagEqu_Util.InBag, sword.hero_id);
        Assert.Equal(1, Get<ListView>(Picker + "listView_equ").ItemCount);
        // An empty slot shows the name of its position.
        Assert.Equal("武器", TextOf("/ListView_equ/0"));

        Tap(Picker + "Button_close");
        Assert.Null(Component_changge_equ.inst);
    }

    [Theory]
    [InlineData("Button_change")]
    [InlineData("Button_down")]
    public void A_full_bag_keeps_the_worn_piece_on(string button)
    {
        var worn = Forge(EquipPosition.Weapon, hero);
        Forge(EquipPosition.Weapon);
        // The filler comes after the two weapons, so both of them exist when the last slot is
        // taken. Even a swap is refused then, although the new piece would leave the bag.
        LeaveBagRoom(0);
        OpenWeaponSlot();

        Pick();
        Tap(Panel + button);

        Assert.Equal([BagEqu_Util.BagFull], Toasts);
        Assert.Equal([worn], Pieces.get_by_hero(hero.id));
    }

    [Fact]
    public void A_picked_piece_that_is_decomposed_cannot_be_put_on()
    {
        Forge(EquipPosition.Weapon);
        OpenWeaponSlot();
        Pick();

        Tap(Panel + "node_msg_01/n27");
        Tap("Label_common_02/Button_01");
        Wait(1);
        var putOn = Get(Panel + "Button_change");
        // The button is hidden by now, so the click is sent straight to it, to show that it does
        // nothing even then.
        putOn.SendClick();

        Assert.False(putOn.IsShown);
        Assert.False(Get(Panel + "node_msg_02").IsShown);
        Assert.Empty(Pieces.datas);
    }

    [Fact]
    public void Another_position_clears_the_pick_and_shows_what_is_worn_there()
    {
        Forge(EquipPosition.Weapon);
        var helmet = Forge(EquipPosition.Helmet, hero);
        OpenWeaponSlot();
        Pick();

        Tap(Picker + "ListView_choose_01/2");
        Wait(1);
        Assert.False(Get(Panel + "node_msg_01").IsShown);
        // The pick on the weapon is gone, so the button must act on the helmet worn at the new
        // position.
        Tap(Panel + "Button_down");

        Assert.Equal(BagEqu_Util.InBag, helmet.hero_id);
    }

    [Fact]
    public void The_pick_stays_marked_when_the_piece_taken_off_moves_it_along_the_list()
    {
        Forge(EquipPosition.Weapon, hero);
        var spare = Forge(EquipPosition.Weapon);
        OpenWeaponSlot();
        // The spare is row 0 as long as the other weapon is worn. Taking that one off adds it to
        // the list and may shift the spare, so the mark has to follow the piece and not the row.
        Pick();

        Tap(Panel + "Button_down");

        var cells = Get<ListView>(Picker + "listView_equ").Children.Cast<BagEquItem>();
        Assert.Equal([spare], cells.Where(cell => cell.Selected).Select(cell => cell.get_item()));
    }

    [Fact]
    public void The_bag_rows_keep_their_places_while_the_panel_stays_open()
    {
        // White sorts first: the piece taken off would jump to the front of the list.
        var worn = ForgeWeapon(KazUtil.COLOR_1_WHITE, hero);
        var (green, blue, purple) = (
            ForgeWeapon(KazUtil.COLOR_2_GREEN),
            ForgeWeapon(KazUtil.COLOR_3_BLUE),
            ForgeWeapon(KazUtil.COLOR_4_PURPLE)
        );
        OpenWeaponSlot();

        // Blue leaves row 1 and the white piece taken off fills that same row; next, purple leaves
        // row 2 and blue fills it.
        PutOn(1);
        Assert.Equal([green, worn, purple], BagRows());
        PutOn(2);
        Assert.Equal(purple, Pieces.get_by_hero_pos(hero.id, EquipPosition.Weapon));
        Assert.Equal([green, worn, blue], BagRows());

        // Taken off, the piece joins at the end; put on into the empty slot, a piece drops out.
        Tap(Panel + "Button_down");
        Wait(1);
        Assert.Equal([green, worn, blue, purple], BagRows());
        PutOn(1);
        Assert.Equal([green, blue, purple], BagRows());

        // Turning to another position and back sorts the list afresh.
        TurnToHelmetsAndBack();
        Assert.Equal([green, blue, purple], BagRows());
        // The white piece, worn since the last PutOn, goes to the end of the open list; the fresh
        // sort then brings it to the front.
        Tap(Panel + "Button_down");
        TurnToHelmetsAndBack();
        Assert.Equal([worn, green, blue, purple], BagRows());
    }

    private BagEqu ForgeWeapon(int quality, BagHero? wearer = null)
    {
        // Forge makes each piece in one fixed quality, so the colour is overwritten and stored
        // with Update before any screen lists it.
        var piece = Forge(EquipPosition.Weapon, wearer);
        piece.color = quality;
        Pieces.Update(piece);
        return piece;
    }

    /// <summary>
    /// The row is counted in the list as it stands now, which earlier swaps may have reordered.
    /// </summary>
    private void PutOn(int row)
    {
        Tap(Picker + $"listView_equ/{row}");
        Wait(1);
        Tap(Panel + "Button_change");
        Wait(1);
    }

    /// <summary>
    /// Goes to choice 1 and returns to choice 0, the weapons; it is this return that makes the
    /// picker build its rows anew.
    /// </summary>
    private void TurnToHelmetsAndBack()
    {
        Tap(Picker + "ListView_choose_01/1");
        Wait(1);
        Tap(Picker + "ListView_choose_01/0");
        Wait(1);
    }

    /// <summary>
    /// Reads the pieces from the cells themselves and so gives the order on screen, not that of the
    /// bag.
    /// </summary>
    private List<BagEqu> BagRows() =>
        [.. Get<ListView>(Picker + "listView_equ").Children.Cast<BagEquItem>().Select(cell => cell.get_item())];

    private void OpenWeaponSlot()
    {
        OpenDetail(hero);
        Tap("/ListView_equ/0");
        Wait(1);
    }

    private void Pick()
    {
        Tap(Picker + "listView_equ/0");
        Wait(1);
    }
}
