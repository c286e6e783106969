/*
 * Draws the whole tower from one number, the count of cleared floors, which Draw reads afresh each
 * time. Start wires the fixed buttons once and then calls Draw, and OnNewDay calls it again on the
 * same view, so Draw must leave no trace of an earlier state. ShowFloor turns each button to one
 * of three pages, and a tap on the next floor goes through Enter, which reads the count once more
 * before it loads Map_hero_pick.
 */
namespace Orvanta.Game;

/// <summary>The weekly trial (sl) tower: the ten floors around the next one, and the effect it is fought under.</summary>
public sealed class B_14_sl : BaseScene
{
    private const int HelpId = 11;
    private const int TopFloor = 100;

    private enum FloorPage
    {
        Cleared,
        Next,
        Locked,
    }

    public override string GetPath() => "ui://B_14_sl/1_sl";

    public override void Start()
    {
        KazUtil.show_help_2(GetView().Child("Button_help"), HelpId);
        GetView().Child("Button_reward").Click.Set(() => Ui.Root.Add(Ui.Create(Sl_Frame.LayoutUrl)));
        Draw();
    }

    /// <summary>Monday's midnight starts the tower again, under the screen and its reward window.</summary>
    public override void OnNewDay()
    {
        Draw();
        Sl_Frame.inst?.refresh();
    }

    public override void OnTitleClose() => GameScene.LoadScene<A_Map>();

    public void set_red() => GetView().Child<Component>("Button_reward").SetPage(Sl_Frame.is_red(), "show");

    private void Draw()
    {
        int cleared = Sl_E_Util.get_tong();
        GetView().Child<TextField>("text_progress").SetVar("num", cleared).SetVar("max", TopFloor);
        GetView().SetPage(cleared >= TopFloor);
        // At 100 cleared there is no floor 101 to look up, so the congratulation takes the place
        // of the effect.
        if (cleared >= TopFloor)
            GetView().Child("text_tips").Text = "Congratulations, you're through";
        else
            ShowEffect(Sl_E_Array.Require(cleared + 1));

        // Index counts from 0 and the buttons from 01. With 12 cleared, floor 12 is drawn as
        // Cleared, 13 as Next and 14 as Locked.
        foreach (var (index, floor) in Sl_E_Util.get_tong(cleared).Index())
            ShowFloor(GetView().Child<Component>($"Button_{index + 1:00}"), floor, cleared + 1);
        set_red();
    }

    private static void ShowFloor(Component button, Sl_E floor, int next)
    {
        FloorPage page =
            floor.key < next ? FloorPage.Cleared
            : floor.key == next ? FloorPage.Next
            : FloorPage.Locked;
        button.Text = $"{floor.key}";
        button.SetPage(floor.type - 1, "type");
        button.SetPage((int)page, "ceng");
        // A button that was Next before a redraw keeps its old click handler, and this switch is
        // what stops it.
        button.Touchable = page == FloorPage.Next;
        if (page != FloorPage.Next)
        {
            // The loop may still be running from an earlier draw in which this button was the next
            // floor.
            button.GetTransition("show").Stop();
            return;
        }
        button.GetTransition("show").Loop();
        button.Click.Set(() => Enter(floor));
    }

    private static void Enter(Sl_E floor)
    {
        // When the week has turned on this screen, the floor is locked again.
        if (floor.key == Sl_E_Util.get_tong() + 1)
            GameScene.LoadScene<Map_hero_pick>().set_item(floor);
        else
            GameScene.LoadScene<B_14_sl>();
    }

    private void ShowEffect(Sl_E floor)
    {
        Sl_effect_E effect = Sl_effect_E_Array.Require(Sl_E_Util.get_effect(floor));
        GetView().Child("icon_effect").Icon = ArtUrl.Of(effect.icon);
        GetView()
            .Child<TextField>("text_tips")
            .SetVar("ceng", floor.key)
            .SetVar("name", effect.name)
            .SetVar("des", effect.des);
    }
}
