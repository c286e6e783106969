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
        Assert.Equal(0, Get<ListView>(Picker + "listView_equ").ItemCount);
        Assert.Same(sword, Get<BagEquItem>("/ListView_equ/0").get_item());
        Assert.False(Get(Panel + "Button_change").IsShown);

        Tap(Panel + "Button_down");
        Assert.Equal(BagEqu_Util.InBag, sword.hero_id);
        Assert.Equal(1, Get<ListView>(Picker + "listView_equ").ItemCount);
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
        Tap(Panel + "Button_down");

        Assert.Equal(BagEqu_Util.InBag, helmet.hero_id);
    }

    [Fact]
    public void The_pick_stays_marked_when_the_piece_taken_off_moves_it_along_the_list()
    {
        Forge(EquipPosition.Weapon, hero);
        var spare = Forge(EquipPosition.Weapon);
        OpenWeaponSlot();
        Pick();

        Tap(Panel + "Button_down");

        var cells = Get<ListView>(Picker + "listView_equ").Children.Cast<BagEquItem>();
        Assert.Equal([spare], cells.Where(cell => cell.Selected).Select(cell => cell.get_item()));
    }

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
