/*
 * Sets up the world map and sends the player on to a land or the trial tower. Start scales the
 * background, fills the tower button and the lands from the level table, builds the expedition
 * row, and connects the scroller last. Update then keeps the arrows in step with the scroll
 * position, and InvokeSecond refreshes the timers. The position is saved before leaving through a
 * land or the tower, so that the next visit can resume there.
 */
namespace Orvanta.Game;

/// <summary>The world map: twenty lands along a road, the way to the trial tower, and the running expeditions.</summary>
public sealed partial class A_Map : BaseScene
{
    private const int HelpId = 7;
    private const int LandCount = 20;
    /// <summary>
    /// Lands are cut from the level table by position, five rows at a time, so the table's order
    /// decides which land a level belongs to.
    /// </summary>
    private const int LevelsPerLand = 5;

    /// <summary>How far a tap on an arrow scrolls the map.</summary>
    private const float ArrowStep = 900;

    private Scroller scroller = null!;
    private Widget westArrow = null!;
    private Widget eastArrow = null!;
    private TextField trialCountdown = null!;

    /// <summary>
    /// Cast to int as the page of a land's node, so the order must match the pages in the UI
    /// package.
    /// </summary>
    private enum LandPage
    {
        Cleared,
        Frontier,
        Locked,
    }

    public override string GetPath() => "ui://A_map/00_map";

    public override void Start()
    {
        var home = GetView().Child<Component>("Button_change");
        home.SetPage(1, "home");
        home.Click.Set(OnTitleClose);

        var map = GetView().Child<ListView>("ListView_map");
        var world = map.Children[0].As<Component>();
        foreach (Widget strip in world.Child<ListView>("ListView_di").Children)
        {
            // Scales width and height by the same factor until the strip is as tall as the screen:
            // a strip 1000 high under a root of 1500 grows by 1.5 both ways.
            strip.Size *= Ui.Root.Height / strip.Height;
            // Decoded only as it scrolled into view, a strip would make the map stutter.
            Ui.Stage.Renderer.Prefetch(strip.Icon!);
        }
        ShowTrialButton(world.Child<Component>("Button_sl"));
        ShowLands(world);

        // These two fields are set before create_guaji_list, which fills the list and ends by
        // drawing the speed-up button.
        _guaji_list = GetView().Child<ListView>("ListView_team");
        _speed_button = GetView().Child<Component>("Button_speed");
        _speed_button.Click.Set(OfferSpeedUp);
        create_guaji_list();

        SetUpScrolling(map.Scroller);
        KazUtil.show_help_2(GetView().Child("node_help"), HelpId);
    }

    /// <summary>
    /// SetUpScrolling calls this as well, so that the arrows are right as soon as the scroller is
    /// known. An arrow hides when there is nothing further to scroll to on its side.
    /// </summary>
    public override void Update()
    {
        westArrow.Visible = scroller.Position > 0;
        eastArrow.Visible = scroller.Position < scroller.Range;
    }

    public override void InvokeSecond()
    {
        schedule_guaji();
        schedule_time();
        // Midnight brings the free speed-ups back.
        create_speed();
    }

    private void SetUpScrolling(Scroller mapScroller)
    {
        scroller = mapScroller;
        // Everything that the tutorial points at lies at the western end.
        scroller.Position = NewPlayer_Util.is_new() ? 0 : App.Prefs.GetFloat(PrefKey.MapPosition);
        westArrow = GetView().Child("Button_west");
        eastArrow = GetView().Child("Button_east");
        westArrow.Click.Set(() => scroller.GlideTo(scroller.Position - ArrowStep));
        eastArrow.Click.Set(() => scroller.GlideTo(scroller.Position + ArrowStep));
        Update();
    }

    private void ShowTrialButton(Component button)
    {
        int openLevel = NewPlayer_Util.get_open_lv(Feature.TrialTower);
        bool locked = Money_Util.inst.GetLevel() < openLevel;
        button.SetPage(locked);
        button.Touchable = !locked;
        button.Child<TextField>("text_limit").SetVar("lv", openLevel);
        button.Click.Set(() =>
        {
            save_pos_x();
            GameScene.LoadScene<B_14_sl>();
        });
        // Has to be set before schedule_time, which writes to it without a null check.
        trialCountdown = button.Child<TextField>("text_time");
        schedule_time();
    }

    private void ShowLands(Component world)
    {
        Widget? firstLocked = null;
        // The first five levels go to node_01, the next five to node_02, and so on up to
        // LandCount. The first level of a chunk decides whether the land is open.
        foreach (var (index, levels) in Map_E_Array.GetDatas().Chunk(LevelsPerLand).Take(LandCount).Index())
        {
            var node = world.Child<Component>($"node_{index + 1:00}");
            ShowLand(node, levels);
            if (Map_E_Util.IsOpen(levels[0]))
                continue;
            node.Enabled = false;
            world.Child($"map_{index + 1:00}").Grayed = true;
            // Keeps the first locked land, where the fog is to begin.
            firstLocked ??= node;
        }

        Widget fog = world.Child("node_fog");
        fog.Visible = firstLocked is not null;
        // Added to the fog's own X from the layout, which acts as an offset: a fog at -100 and a
        // land at 3000 give 2900. A second run on the same view would shift it again.
        fog.X += firstLocked?.X ?? 0;
    }

    private void ShowLand(Component node, Map_E[] levels)
    {
        Map_E head = levels[0];
        // Locked is tested before Cleared. The page depends on the land's first level alone, while
        // the stars below count the cleared levels among all of them.
        LandPage page =
            !Map_E_Util.IsOpen(head) ? LandPage.Locked
            : Map_Tong_Util.inst.is_tong(head.key) ? LandPage.Cleared
            : LandPage.Frontier;
        node.SetPage((int)page);
        node.Child("text_name").Text = head.name;
        node.Child("node_mat").Icon = MaterialIcon(head);
        node.Child<ListView>("node_star/ListView").ItemCount = levels.Count(level =>
            Map_Tong_Util.inst.is_tong(level.key)
        );
        node.Click.Set(() =>
        {
            save_pos_x();
            GameScene.LoadScene<Map_det>().set_item(head);
        });

        if (page != LandPage.Locked)
            node.GetTransition("show").Loop();
        // The list pattern also covers a player without heroes, for whom no icon is set; otherwise
        // the first hero stands on the frontier land.
        if (page == LandPage.Frontier && BagHero_Util.inst.GetDatas() is [var leader, ..])
            node.Child("icon_hero").Icon = ArtUrl.Of(Hero_E_Array.Require(leader.hero_id).big_icon);
    }

    private static string MaterialIcon(Map_E level) => ArtUrl.Of(Goods_E_Array.Require(level.mat_id).icon);

    /// <summary>Shows the time left until the trial tower starts again.</summary>
    private void schedule_time() => trialCountdown.Text = KazUtil.time_format_en(KazUtil.GetNextWeek());

    /// <summary>
    /// Read back by SetUpScrolling, except for a new player, who starts at 0.
    /// </summary>
    private void save_pos_x() => App.Prefs.SetFloat(PrefKey.MapPosition, scroller.Position);
}
