namespace Orvanta.Game;

/// <summary>The making screen, where the player puts a recipe (a drawing) on a workbench.</summary>
public sealed partial class B_00_equ_make : BaseScene
{
    private const int AnyPosition = -1;

    private readonly List<List<Mat>> _mats = [];
    private readonly List<List<Skill>> _skills = [];
    private List<BagDrawing> _make_datas = [];
    private int _equ_pos = AnyPosition;
    private ListView _equ_can_make_list = null!;
    private ListView _mat_now = null!;

    /// <summary>The bench being filled; set before the screen is loaded.</summary>
    public static int tai_index { get; set; }

    public override string GetPath() => "ui://B_00_equ_make/0_equ_make";

    public override void Start()
    {
        _equ_can_make_list = GetView().Child<ListView>("ListView_drawing");
        _equ_can_make_list.SetVirtual();
        _equ_can_make_list.ItemRenderer = renderEquMakeList;
        ListRecipes();
        GetView().Child<ListView>("ListView_choose").ItemClick.Set(onEquPosClick);

        _mat_now = GetView().Child<ListView>("n16");
        create_mat_now();
        set_research_equ_count();
        set_tai();
    }

    /// <summary>Goes on to the first free bench, or home when all are busy.</summary>
    public void MoveToFreeBench()
    {
        for (int tai = 0; tai < Building_up_E_Util.get_tai_num(); tai++)
        {
            if (EquMaking_Util.inst.GetOpenJob(tai) is not null)
                continue;

            tai_index = tai;
            create_mat_now();
            set_tai();
            // Redrawn, not ordered again: the row just tapped must still hold the recipe the player chose.
            RefreshVirtualList();
            return;
        }
        GameScene.LoadScene<A_Main>();
    }

    /// <summary>Shows how many of the day's free crafts are used, when research grants any.</summary>
    public void set_research_equ_count()
    {
        int allowance = (int)Research_Util.inst.get_active_value(ResearchKey.FreeCrafts);
        var counter = GetView().Child<TextField>("text_com");
        counter.Visible = allowance > 0;
        counter.SetVar("num1", Research_Util.inst.get_research_equ_count()).SetVar("num2", allowance);
    }

    /// <summary>Flashes a material among those held.</summary>
    public void play_mat_now(int g_id) =>
        _mat_now.Children.FirstOrDefault(entry => g_id.Equals(entry.Data))?.As<Button>().GetTransition("show").Play();

    private void create_mat_now()
    {
        var held = BagGoods_Util
            .inst.GetDatas()
            .Where(stack => stack is { num: > 0, goods_id: >= GoodsId.FirstMaterial });
        _mat_now.Show(
            [.. held],
            (Button entry, BagGoods stack) =>
            {
                entry.Text = $"{stack.num}";
                entry.Icon = ArtUrl.Of(Goods_E_Array.Require(stack.goods_id).icon);
                entry.Data = stack.goods_id;
            }
        );
        GetView().SetPage(_mat_now.ItemCount == 0, "no_materials");
    }

    private void onEquPosClick(ClickEvent click)
    {
        _equ_pos = click.Index + 1;
        ListRecipes();
        _equ_can_make_list.ScrollToItem(0);
    }

    private void ListRecipes()
    {
        var recipes = BagDrawing_Util.inst;
        _make_datas = _equ_pos == AnyPosition ? [.. recipes.GetDatas()] : recipes.get_pos(_equ_pos);
        recipes.sort(_make_datas);

        _mats.Clear();
        _skills.Clear();
        foreach (var owned in _make_datas)
        {
            _skills.Add([]);
            _mats.Add([]);
            create_skill(owned, _skills[^1]);
            create_mat(owned, _mats[^1], _skills[^1]);
        }

        RefreshVirtualList();
        GetView().SetPage(_make_datas.Count == 0, "no_recipes");
    }

    private void RefreshVirtualList() => _equ_can_make_list.ItemCount = _make_datas.Count;

    private void renderEquMakeList(int index, Widget item) =>
        item.As<Equ_make_Button_item>().set_item(_make_datas[index], _mats[index], _skills[index]);
}
