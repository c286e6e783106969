namespace Orvanta.Game;

/// <summary>One hero's detail. This file: which hero is shown, its lock, and its growth.</summary>
public sealed partial class Hero_msg : BaseScene
{
    private const int HelpId = 3;
    private const string TopLevelTip = "已经升到了高级别";

    private BagHero _item = null!;

    /// <summary>The hero's row in the side list.</summary>
    private int index;

    /// <summary>Whether the side list scrolls to the hero.</summary>
    private bool view;
    private List<BagHero> _hero_datas = [];
    private ListView _hero_list = null!;

    /// <summary>The pages of the controller "growth".</summary>
    private enum Growth
    {
        Growing,
        Capped,
        Complete,
    }

    private Hero_E Kind => Hero_E_Array.Require(_item.hero_id);

    private int LevelCap => Hero_lv_E_Util.get_level_max(_item.color);

    private Growth HeroGrowth =>
        _item.level < LevelCap ? Growth.Growing
        : _item.level < Hero_lv_E_Util.TopLevel ? Growth.Capped
        : Growth.Complete;

    public override string GetPath() => "ui://B_02_hero/0_hero_msg";

    public override void Start()
    {
        var screen = GetView();
        _hero_list = screen.Child<ListView>("ListView_hero");
        _hero_list.ItemClick.Set(click => SetItem(_hero_datas[click.Index], click.Index, view: false));
        screen.Child<ListView>("ListView_equ").ItemClick.Set(OpenSlot);
        screen.Child("Button").Click.Set(OpenAwakening);
        screen.Child("Button_lock").Click.Set(ToggleLock);
        screen.Child("n28").Visible = C_GM.IsGM();
        screen.Child("n28").Click.Set(GrantLevel);
        KazUtil.show_help_2(screen.Child("node_help"), HelpId);
    }

    public override void OnTitleClose() => GameScene.LoadScene<B_02_hero>();

    public BagHero GetItem() => _item;

    public void SetItem(BagHero item) => SetItem(item, index, view);

    public void SetItem(BagHero item, int index, bool view)
    {
        (_item, this.index, this.view) = (item, index, view);
        var screen = GetView();
        screen.SetPage(item.is_lock, "control_lock");
        QualityText.Show(screen.Child("text_name"), Kind.name, item.color);
        screen.Child("icon").Icon = ArtUrl.Of(Kind.big_icon);
        screen.GetTransition("show").Play();

        RefreshHeroList();
        CreateAttr();
        CreateSkill();
        CreateEqu();
        AwakeControl();
        KazUtil.play_music(Kind.key);
        if (view)
            _hero_list.ScrollToItem(this.index);
    }

    public void RefreshHeroList()
    {
        // The side list takes the roster's order once, and keeps it while the screen is open: a hero that
        // levels or awakens stays where the player last saw it. Heroes spent or hired since drop out or join at the end.
        _hero_datas = ShownOrder.Keep(_hero_datas, BagHero_Util.inst.GetDatas());
        HeroHeads.Show(_hero_list, _hero_datas);

        if (_hero_datas.ElementAtOrDefault(index) != _item)
            index = _hero_datas.IndexOf(_item);
        _hero_list.SelectedIndex = index;
    }

    /// <summary>Shows how near the hero is to its level cap, where the awakening button comes alive.</summary>
    public void AwakeControl()
    {
        var screen = GetView();
        screen.SetPage((int)HeroGrowth, "growth");
        var levels = screen.Child<ProgressBar>("ProgressBar_level");
        (levels.Value, levels.Max) = (_item.level, LevelCap);
        var button = screen.Child<Button>("Button");
        button.Enabled = HeroGrowth == Growth.Capped;
        button.SetPage(button.Enabled, "show");
    }

    private void OpenAwakening()
    {
        if (HeroGrowth == Growth.Capped)
            Component_hero_up.Show(_item);
        else
            KazUtil.show_msg_tips(HeroGrowth == Growth.Growing ? "还没到觉醒的级别" : TopLevelTip);
    }

    private void ToggleLock()
    {
        BagHero_Util.inst.SetLock(_item);
        KazUtil.show_msg_tips(_item.is_lock ? "已锁定" : "已解锁");
        GetView().SetPage(_item.is_lock, "control_lock");
        RefreshHeroList();
    }

    /// <summary>The GM's free level.</summary>
    private void GrantLevel()
    {
        if (HeroGrowth != Growth.Growing)
        {
            KazUtil.show_msg_tips(HeroGrowth == Growth.Capped ? "需先觉醒提高等级上限" : TopLevelTip);
            return;
        }
        int talentBefore = TalentLevel;
        BagHero_Util.inst.up_level(_item);
        CreateAttr();
        if (TalentLevel != talentBefore)
            CreateSkill();
        AwakeControl();
        RefreshHeroList();
    }
}
