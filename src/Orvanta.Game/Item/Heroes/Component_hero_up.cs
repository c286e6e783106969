/*
 * Trades gold and a set number of same-quality heroes for one hero's awakening. Show creates the
 * popup and set_item loads the hero, the number needed and the candidates. Taps on the list run
 * through TogglePick, which edits _select_list and redraws, and the button follows its count.
 * Awaken runs its checks before it pays, removes the picked heroes, awakens the one shown and
 * closes the popup.
 */
namespace Orvanta.Game;

/// <summary>Awakens a hero to the next quality, for gold and for other heroes of its present one.</summary>
[BoundTo(LayoutUrl)]
public sealed class Component_hero_up : XX_Component
{
    public const string LayoutUrl = "ui://B_02_hero/Component_hero_up";

    /// <summary>The novice task that asks for a hero of each quality.</summary>
    private static readonly Dictionary<int, int> NoviceTaskByQuality = new()
    {
        [KazUtil.COLOR_3_BLUE] = 221,
        [KazUtil.COLOR_4_PURPLE] = 317,
        [KazUtil.COLOR_5_ORANGE] = 411,
        [KazUtil.COLOR_6_YELLOW] = 515,
        [KazUtil.COLOR_7_PINK] = 607,
        [KazUtil.COLOR_8_RED] = 801,
    };

    /// <summary>The heroes picked. The heads only show this, since scrolling hands them to other heroes.</summary>
    private readonly List<BagHero> _select_list = [];
    private BagHero _item = null!;

    /// <summary>How many heroes the awakening takes.</summary>
    private int _max;
    private List<BagHero> _datas = [];
    private ListView _hero_list = null!;
    private TextField _text_tip = null!;
    private TextField _text_name = null!;
    private TextField _text_num = null!;
    private Button _button = null!;

    /// <summary>
    /// TogglePick stops adding at _max, so the count meets this bound without passing it. With _max
    /// at 2, a third tap on a new hero adds nothing.
    /// </summary>
    private bool HasEnoughPicks => _select_list.Count >= _max;

    public static void Show(BagHero hero) => Ui.Root.Add(Ui.Create<Component_hero_up>(LayoutUrl)).set_item(hero);

    public static int get_cost_gold(int color) => Zzz_game_E_Util.GetEntry(GameConstant.AwakenGoldByQuality, color);

    public void set_item(BagHero item)
    {
        _item = item;
        _max = Hero_E_Util.get_awake_num(item.color);
        // The hero being awakened is left out, or it could be picked as its own price.
        _datas = BagHero_Util.inst.get_by_color_without(item.color, item);
        Child("node_gold").Text = $"{get_cost_gold(item.color)}";
        _text_tip.SetVar("needNum", _max).SetVar("colour", KazUtil.get_color_name(item.color));
        _text_num.SetVar("neeedNum", _max);
        SetPage(_datas.Count > 0, "candidates");
        ShowHero();
        ShowPicks();
    }

    public void set_button_control() => _button.Enabled = HasEnoughPicks;

    protected override void OnConstructed()
    {
        base.OnConstructed();
        _text_tip = Child<TextField>("text_tip");
        _text_name = Child<TextField>("text_name");
        _text_num = Child<TextField>("text_num");
        _button = Child<Button>("Button");
        _hero_list = Child<ListView>("ListView");
        _hero_list.SetVirtual();
        // The click index points into _datas, so the list must go on showing exactly that list in
        // that order.
        _hero_list.ItemClick.Set(click => TogglePick(_datas[click.Index]));
        _button.Click.Set(Awaken);
        Child("node/Button_close").Click.Set(Dispose);
    }

    private void ShowHero()
    {
        var kind = Hero_E_Array.Require(_item.hero_id);
        _text_name.SetVar("heroName", kind.name);
        Child("icon").Icon = ArtUrl.Of(kind.big_icon);
        ShowChange("text_quality", KazUtil.get_color_name);
        ShowChange("text_cap", quality => $"{Hero_lv_E_Util.get_level_max(quality)}");

        // Puts one property at the present quality beside the same property one quality higher: a
        // blue hero (COLOR_3) is described for 3 and for 4. The describing function must therefore
        // accept a quality one above the hero's own.
        void ShowChange(string field, Func<int, string> describe) =>
            Child<TextField>(field).SetVar("now", describe(_item.color)).SetVar("next", describe(_item.color + 1));
    }

    private void ShowPicks()
    {
        _hero_list.Show(
            _datas,
            (BagHeroHead head, BagHero hero) =>
            {
                head.set_item(hero);
                head.Selected = _select_list.Contains(hero);
            }
        );
        _text_num.SetVar("num", _select_list.Count);
        set_button_control();
    }

    private void TogglePick(BagHero hero)
    {
        // Removal is tested first, so a pick can be taken back even when the count is full. A
        // locked hero is refused with a message before the count is looked at.
        if (_select_list.Contains(hero))
            _select_list.Remove(hero);
        else if (hero.is_lock)
            KazUtil.show_msg_tips("需要先解锁英雄");
        else if (!HasEnoughPicks)
            _select_list.Add(hero);
        // Redraws after a refused tap too, which sets the heads in view back to what _select_list
        // says.
        ShowPicks();
    }

    private void Awaken()
    {
        if (!HasEnoughPicks)
            return;
        // Counts the equipment worn by the picked heroes, for which the bag must have room: picks
        // wearing 3 and 1 pieces need 4 free places. With none worn the test is skipped, since a
        // free size of -2 would otherwise count as less than 0.
        int worn = _select_list.Sum(hero => BagEqu_Util.inst.get_by_hero(hero.id).Count);

        // Drops can overfill the bag, which is no reason to refuse heroes who wear nothing.
        if (worn > 0 && BagEqu_Util.inst.get_empty_size() < worn)
        {
            KazUtil.show_msg_tips("背包空间不足");
            return;
        }
        // Paying is the last step that can refuse, so a return above it costs no gold and no
        // heroes.
        if (!Money_Util.inst.ReduceGold(get_cost_gold(_item.color)))
            return;

        _select_list.ForEach(BagHero_Util.inst.Remove);
        BagHero_Util.inst.awake(_item);
        KazUtil.show_msg_tips("觉醒成功");
        KazUtil.play_music(_item.hero_id);
        GameScene.GetCurrScene<Hero_msg>()?.SetItem(_item);
        // The colour is read after awake, so the task belongs to the quality the hero has by then.
        // A colour without an entry advances no task.
        if (NoviceTaskByQuality.TryGetValue(_item.color, out int task))
            New_tk_E_Util.add_task_num(task);
        Dispose();
    }
}
