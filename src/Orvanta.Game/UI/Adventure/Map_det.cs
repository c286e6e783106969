/*
 * Shows one land from the head level given to set_item, which must come after Start because it
 * writes into the _node_msg that Start finds. create_lv_list then draws a row for each level that
 * shares the head's mage, and a yield panel for one of them. PageOf works out a level's state from
 * the stored progress and expeditions. The row buttons ask it again at the tap, so a row drawn
 * earlier cannot start what the current state no longer allows.
 */
namespace Orvanta.Game;

/// <summary>One land: its boss, what it drops, and its five levels to fight or to send an expedition to.</summary>
public sealed class Map_det : BaseScene
{
    private Map_E _item = null!;
    private Component _node_msg = null!;

    private enum LevelPage
    {
        Open,
        Cleared,
        Locked,
        Occupied,
    }

    public override string GetPath() => "ui://A_map/02_map_det";

    public override void Start()
    {
        _node_msg = GetView().Child<Component>("node_msg");
        _node_msg.Child("Button_close").Click.Set(() => GameScene.LoadScene<A_Map>());
    }

    /// <summary>Shows the land whose first level is <paramref name="head"/>.</summary>
    public void set_item(Map_E head)
    {
        _item = head;
        GetView().Child("icon_bg").Icon = ArtUrl.Of(head.mage);
        _node_msg.Child("text_name").Text = head.name;
        // Without a boss the icon and name are left as they were.
        if (Monster_E_Util.get_boss(head.boss_id) is { } boss)
        {
            GetView().Child("icon_boss").Icon = ArtUrl.Of(Hero_E_Array.Require(boss.id).big_icon);
            GetView().Child("text_boss").Text = boss.name;
        }

        // The drops are found by the head's own key, so they stand for the whole land and not for
        // a single level.
        Map_E_Value drops = Map_E_Util.values[head.key];
        DropList(0).Show<int, Component>(drops.msg_drawing_arr, ShowRecipe);
        DropList(1).Show<int, Component>(drops.msg_mat_arr, ShowMaterial);
        create_lv_list();
    }

    /// <summary>
    /// Reads the level states anew, so it can be called again for the same land once they have
    /// changed. It needs _item, and so a set_item before it.
    /// </summary>
    public void create_lv_list()
    {
        List<Map_E> levels = Map_E_Util.get_by_mage(_item.mage);
        _node_msg.Child<ListView>("ListView_diff").Show<Map_E, Component>(levels, ShowLevel);

        // The last open level in list order fills the yield panel. If none is open, the view
        // changes page and the land's last level supplies the figures, so the list must not be
        // empty.
        Map_E? next = levels.FindLast(level => PageOf(level) == LevelPage.Open);
        Map_E shown = next ?? levels[^1];
        GetView().SetPage(next is null, "yield");
        _node_msg.Child<TextField>("text_yield").SetVar("lv", Map_E_Util.get_lv_name(shown.lv));
        _node_msg.Child<TextField>("text_gold").SetVar("bas_gold", shown.bas_gold);
        _node_msg.Child<TextField>("text_exp").SetVar("bas_exp", shown.bas_exp);
        _node_msg.Child<TextField>("text_rune").SetVar("bas_rune", shown.bas_rune);
    }

    /// <summary>
    /// Progress is tested first, so a level can be Occupied only once it is cleared: it is Occupied
    /// while Guaji_Util has an entry under its key, and Cleared otherwise. A level not yet cleared
    /// is either Open or Locked.
    /// </summary>
    private static LevelPage PageOf(Map_E level)
    {
        if (Map_Tong_Util.inst.is_tong(level.key))
            return Guaji_Util.inst.get(level.key) is null ? LevelPage.Cleared : LevelPage.Occupied;
        return Map_E_Util.IsOpen(level) ? LevelPage.Open : LevelPage.Locked;
    }

    private static void ShowRecipe(Component cell, int recipeId)
    {
        Equ_drawing_E recipe = Equ_drawing_E_Array.Require(recipeId);
        cell.Icon = ArtUrl.Of(recipe.equ_icon);
        cell.Child("text_name").Text = recipe.equ_name;
        Stars.Fill(cell.Child<ListView>("ListView"), recipe.vv_lv, recipe.vv_lv);
        cell.SetPage(BagDrawing_Util.inst.has(recipeId));
        // The recipe leads to its equipment by equ_id, and that to the skill, which is described
        // at level 1.
        cell.Click.Set(() =>
            Label_03_skill_msg.Show(Skill_E_Util.get(Equipment_E_Array.Require(recipe.equ_id).skill_id, 1)!)
        );
    }

    /// <summary>
    /// A tap on a cleared, occupied or locked level does nothing.
    /// </summary>
    private static void Fight(Map_E level)
    {
        if (PageOf(level) == LevelPage.Open)
            GameScene.LoadScene<Map_hero_pick>().set_item(level);
    }

    /// <summary>
    /// The outer list holds one component for each kind of drop, 0 for recipes and 1 for materials,
    /// and each wraps a list of its own.
    /// </summary>
    private ListView DropList(int index) =>
        GetView().Child<ListView>("ListView_drop").Children[index].As<Component>().Child<ListView>("ListView");

    private void ShowMaterial(Component cell, int goodsId)
    {
        Goods_E goods = Goods_E_Array.Require(goodsId);
        cell.Icon = ArtUrl.Of(goods.icon);
        cell.Text = goods.name;
        cell.SetPage(goodsId == _item.mat_id);
    }

    private void ShowLevel(Component row, Map_E level)
    {
        row.Data = level;
        // The number of the enum value is the page number, so the order of LevelPage must match
        // the pages of the row.
        row.SetPage((int)PageOf(level));
        row.Child("text_lv").Text = Map_E_Util.get_lv_name(level.lv);
        row.Child<ListView>("node_star/ListView").ItemCount = level.lv;
        row.Child<TextField>("text_team").SetVar("num", level.num);
        row.Child<TextField>("title").SetVar("time", KazUtil.time_format_cn(level.max_time));
        row.Child("Button_01/node").Text = $"{Map_E_Util.get_power(level.lv)}";
        row.Child("Button_01").Click.Set(() => Fight(level));
        row.Child("Button_02").Click.Set(() => OpenDispatch(level));
    }

    /// <summary>
    /// A free team is looked for first, so with none left the toast appears whatever state the
    /// level is in. After that only a cleared level without an expedition opens the window.
    /// </summary>
    private void OpenDispatch(Map_E level)
    {
        if (Guaji_Util.inst.get_empty_id() == Guaji_Util.NoSlot)
            KazUtil.show_msg_tips(Map_hang_up.TeamsFull);
        else if (PageOf(level) == LevelPage.Cleared)
            GetView().Add(Ui.Create<Map_hang_up>(Map_hang_up.LayoutUrl)).set_item(level);
    }
}
