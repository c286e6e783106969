namespace Orvanta.Game;

// Small services to widgets.
public static partial class KazUtil
{
    /// <summary>The index of the item that a list's item click came from.</summary>
    public static int get_index(ClickEvent ec) => ec.Index;

    /// <summary>Shows a price on a label: the diamonds if there are any, else the gold.</summary>
    public static void set_money(Label res, int gold, int diamond)
    {
        if (diamond > 0)
            (res.Icon, res.Text) = (ArtUrl.Diamond, $"{diamond}");
        else if (gold > 0)
            (res.Icon, res.Text) = (ArtUrl.Gold, $"{gold}");
    }

    /// <summary>Shows the price of a facility level on a label.</summary>
    public static void set_money(Label res, Building_up_E be)
    {
        if (be.money_type is MoneyType.Gold or MoneyType.Diamond)
            (res.Icon, res.Text) = (
                be.money_type == MoneyType.Gold ? ArtUrl.Gold : ArtUrl.Diamond,
                $"{be.money_value}"
            );
    }

    /// <summary>Makes a pulsing help button of a component.</summary>
    public static void show_help_2(Widget obj, int help_id)
    {
        obj.Click.Set(() =>
        {
            var help = Ui.Create<Label>("ui://Common_node/Label_help");
            help.Name = "Help_2_E";
            help.Text = Help_2_E_Array.Require(help_id).des;
            Ui.Root.ShowPopup(help);
        });
        obj.As<Component>().GetTransition("show").Loop();
    }

    public static void play_music(int id) => SoundUtil.PlaySound(id);
}
