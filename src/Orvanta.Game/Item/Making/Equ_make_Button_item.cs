/*
 * Shows one recipe with its price, time, materials, star skills and proficiency, and starts the
 * craft when its button is tapped. OnConstructed has to run first, since it looks up the widgets
 * that everything else fills. set_item then stores the recipe and its lists in fields, from which
 * create_mat, create_star_skill and ShowProficiency draw. The button's handler calls Make, which
 * tests gold and materials again, takes them, adds the craft at the bench of tai_index and moves
 * the screen on.
 */
using Mat = Orvanta.Game.B_00_equ_make.Mat;
using Skill = Orvanta.Game.B_00_equ_make.Skill;

namespace Orvanta.Game;

/// <summary>A recipe's row on the making screen, with the button that starts it.</summary>
[BoundTo(LayoutUrl)]
public sealed class Equ_make_Button_item : Button
{
    public const string LayoutUrl = "ui://B_00_equ_make/Button_item";
    private const string TipUrl = "ui://B_00_equ_make/Label_star_msg";
    private const string MaterialTipUrl = "ui://B_00_equ_make/Label_mat_msg";

    private Widget _text_name = null!;
    private Widget _text_time = null!;
    private Widget _text_value = null!;
    private ProgressBar _shuliandu_bar = null!;
    private ListView _stars = null!;
    private ListView _mats = null!;
    private ListView _star_skills = null!;

    private BagDrawing _item = null!;
    private Equ_drawing_E _draw = null!;
    private List<Mat> _mat_datas = [];
    private List<Skill> _skill_datas = [];

    public void set_item(BagDrawing bd, List<Mat> mats, List<Skill> skills)
    {
        (_item, _mat_datas, _skill_datas) = (bd, mats, skills);
        // Stored before the helpers below run, because they and the icon's tap handler read the
        // fields and take no arguments.
        _draw = Equ_drawing_E_Array.Require(bd.drawing_id);

        // The skill's value is the fraction taken off the price, and the cast drops any part of a
        // coin: 1010 gold at 0.25 off is 757.5, so 757 is asked.
        int need_gold = (int)((1 - Equ_drawing_E_Util.get_skill_gold_value(_draw, bd.star)) * _draw.gold);
        var make = Child("Button_make");
        make.Text = $"{need_gold}";
        // The handler keeps the price worked out here, so a tap charges the amount that the button
        // shows.
        make.Click.Set(() => Make(need_gold));

        int seconds = EquMaking_Util.inst.get_make_time(B_00_equ_make.tai_index, bd.drawing_id);
        _text_name.Text = _draw.equ_name;
        _text_time.Text = KazUtil.time_format_cn(seconds);
        SetPage(seconds <= 0, "instant");
        Icon = ArtUrl.Of(_draw.equ_icon);

        create_mat();
        create_star_skill();
        ShowProficiency();
        // Grey, yet still tappable, so that a tap names what is lacking.
        make.Grayed = Money_Util.inst.GetGold() < need_gold || _mat_datas.Exists(IsShort);
    }

    protected override void OnConstructed()
    {
        _text_name = Child("text_name");
        _text_time = Child("text_time");
        _text_value = Child("text_value");
        _shuliandu_bar = Child<ProgressBar>("ProgressBar");
        _stars = Child<ListView>("ListView_star");
        _mats = Child<ListView>("ListView_material");
        _star_skills = Child<ListView>("ListView_star_sklii");
        // Registered once, yet it follows the row's current recipe, because _draw is read at the
        // tap and not here.
        Child("icon").Click.Set(() => HeroTips.ShowEquipmentSkill(Equipment_E_Array.Require(_draw.equ_id), 1));
    }

    private void create_mat()
    {
        SetPage(_mat_datas.Count == 0, "no_materials");
        _mats.Show(
            _mat_datas,
            (Label cell, Mat mat) =>
            {
                cell.Text = $"x{mat.num}";
                cell.Icon = mat.icon;
                cell.Child("pic_di").Color = KazUtil.get_color(mat.color);
                cell.SetPage(IsShort(mat));
                cell.Click.Set(() => ShowMaterialTip(mat));
            }
        );
    }

    private void create_star_skill() =>
        _star_skills.Show(
            _skill_datas,
            (Button cell, Skill skill) =>
            {
                cell.Grayed = !skill.not_grayed;
                cell.Icon = skill.icon;
                cell.Click.Set(() => ShowTip(skill.des, skill.icon));
            }
        );

    private void ShowProficiency()
    {
        // A recipe at its last star has no next star to fill, so it borrows the maximum of the
        // star before and shows it as complete. With vv_lv 5 and star 5, the maximum is that of
        // star 4 and the bar stands at 100; at star 3 with 20 crafts of 80 it stands at 25.
        bool mastered = _item.star >= _draw.vv_lv;
        int max = BagDrawing_Util.inst.get_max_shuliandu(mastered ? _item.star - 1 : _item.star);
        int crafts = mastered ? max : _item.shu_lian_du;
        _text_value.Text = $"{crafts}/{max}";
        _shuliandu_bar.Value = crafts * 100.0 / max;

        Stars.FillRecipe(_stars, _item.star, _draw.vv_lv);
    }

    private void Make(int price)
    {
        // Gold and materials may have changed since the row was drawn, so both are tested at the
        // tap. Each failed test returns before anything is taken.
        if (Money_Util.inst.GetGold() < price)
        {
            KazUtil.not_enough_gold_tips();
            return;
        }
        if (GameScene.GetCurrScene<B_00_equ_make>() is not { } screen)
            return;
        // Only the first lacking material, in list order, is pointed out and named.
        if (_mat_datas.Find(IsShort) is { } lacking)
        {
            screen.play_mat_now(lacking.id);
            KazUtil.not_enough_tips(lacking.name);
            return;
        }

        Money_Util.inst.ReduceGold(price);
        foreach (var mat in _mat_datas)
            BagGoods_Util.inst.reduce(mat.id, mat.num);
        EquMaking_Util.inst.add(B_00_equ_make.tai_index, _item.drawing_id, is_new: false);

        var research = Research_Util.inst;
        // The count stops at the research's value: with a value of 3, counts 0 to 2 go up by one
        // and 3 stays.
        if (research.get_active_value(ResearchKey.FreeCrafts) > research.get_research_equ_count())
            research.add_research_equ_count();
        screen.set_research_equ_count();
        MakingHistory_Util.inst.add(_item.drawing_id);

        // Moving on may hand this row to another recipe, or clear the screen of toasts.
        string started = $"开始制作[{_draw.equ_name}]";
        screen.MoveToFreeBench();
        KazUtil.show_msg_tips(started);
    }

    /// <summary>
    /// Holding exactly the needed number is enough. The cells, the grey button and Make share this
    /// test, so they agree on what is lacking.
    /// </summary>
    private static bool IsShort(Mat mat) => BagGoods_Util.inst.get_num(mat.id) < mat.num;

    /// <summary>A material's tip says where it is found, as its tip in the bag does.</summary>
    private static void ShowMaterialTip(Mat mat)
    {
        var tip = Ui.Create<Label>(MaterialTipUrl);
        (tip.Text, tip.Icon) = ($"{mat.name}x{mat.num}", mat.icon);
        tip.Child("text_des").Text = Goods_E_Array.Require(mat.id).des;
        Ui.Root.ShowPopup(tip);
    }

    private static void ShowTip(string text, string icon)
    {
        var tip = Ui.Create<Label>(TipUrl);
        (tip.Text, tip.Icon) = (text, icon);
        Ui.Root.ShowPopup(tip);
    }
}
