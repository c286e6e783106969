namespace Orvanta.Game;

// The customers who bring orders, and the monsters who come for a fight.
public sealed partial class A_Main
{
    // Seconds until each customer returns; 0 when none is on the way.
    private int _npc_1_time;
    private int _npc_2_time;

    /// <summary>Shows a customer with the piece that they want, unless they are away.</summary>
    private void set_npc(int npc)
    {
        bool met = Money_Util.inst.GetLevel() >= Buy_value_E_Util.get_npc_show_lv(npc);
        int away = met ? Math.Max(Buy_equ_E_Util.get_npc_show_time(npc) - KazUtil.GetTime(), 0) : 0;
        (npc == 1 ? ref _npc_1_time : ref _npc_2_time) = away;

        var node = GetView().Child<Button>($"node_iin_0{npc}");
        node.Visible = met && away == 0;
        if (!node.Visible)
            return;

        ShowFigure(node, $"npc_0{npc}");
        var wanted = Equ_drawing_E_Array.Require(Buy_equ_E_Util.get_random_drawing(npc));
        node.Child("node").Icon = ArtUrl.Of(wanted.equ_icon);
        node.Click.Set(() => GameScene.LoadScene<Npc_Frame>().set_item(npc));
    }

    private void CountDownCustomers()
    {
        if (_npc_1_time > 0)
            set_npc(1);
        if (_npc_2_time > 0)
            set_npc(2);
    }

    private void set_monster_challege()
    {
        foreach (int group in Monster_challege_E_Util.get_by_me_level())
        {
            var node = GetView().Child<Button>($"node_out_0{group}");
            var monster = Monster_challege_E_Util.is_show(group)
                ? Monster_E_Array.GetByKey(Monster_challege_E_Util.get_random_monster(group))
                : null;
            node.Visible = monster is not null;
            if (monster is null)
                continue;

            ShowFigure(node, Hero_E_Array.Require(monster.id).big_icon);
            node.Click.Set(() =>
                GameScene.LoadScene<Monster_challege_Frame>().set_item(Monster_challege_E_Util.get_by_group(group)!)
            );
        }
    }

    /// <summary>A visitor is its figure and the shadow that the figure casts.</summary>
    private static void ShowFigure(Button node, string figure) =>
        node.Icon = node.Child("icon_mo").Icon = ArtUrl.Of(figure);
}
