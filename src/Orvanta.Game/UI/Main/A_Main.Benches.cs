/*
 * Draws the strip of workbenches and answers taps on it. For each position create_tai_ui compares
 * the index with the owned and the greatest number of benches, picks a locked, empty or busy tile,
 * and has fix_tai_ui put it in place. A tap goes to onClickItem, which reads the same state afresh
 * and offers the next bench, opens the making screen, collects the piece or offers to finish
 * early. Collecting and finishing early both end in making_over, which redraws the tile.
 */
namespace Orvanta.Game;

// The strip of workbenches (tai): a tile for each one owned, and one for the next to unlock.
public sealed partial class A_Main
{
    private const string BusyTileUrl = "ui://A_main/Button_equ_make_item1";
    private const string EmptyTileUrl = "ui://A_main/Button_equ_make_item2";
    private const string LockedTileUrl = "ui://A_main/Button_equ_make_item3";
    private const string FinishEarlyUrl = "ui://B_00_equ_make/Component_time";
    private const string UpgradeDot = "show_01";

    /// <summary>Keeps an open finish-now window true to its bench; the main screen's second runs it.</summary>
    private Action? _followFinishEarly;

    private void schedule_making()
    {
        // Goes one past the owned benches: with 3 owned it draws tiles 0 to 2 and the locked tile
        // 3. When all are owned, create_tai_ui ignores the extra index.
        for (int index = 0; index <= Building_up_E_Util.get_tai_num(); index++)
            create_tai_ui(index, modify: false);
    }

    /// <summary>Draws one tile; <paramref name="modify"/> when it has become a tile of another kind.</summary>
    private void create_tai_ui(int index, bool modify)
    {
        if (index >= Building_up_E_Util.get_tai_max_num())
            return;

        if (index >= Building_up_E_Util.get_tai_num())
        {
            DrawLockedTile(fix_tai_ui(index, modify, LockedTileUrl));
            return;
        }

        var job = EquMaking_Util.inst.GetOpenJob(index);
        var tile = fix_tai_ui(index, modify, job is null ? EmptyTileUrl : BusyTileUrl);
        tile.SetPage(B_00_equ_make.is_can_up(index), UpgradeDot);
        if (job is not null)
            DrawBusyTile(tile, job);
    }

    /// <summary>The tile at a position, which is added or replaced as needed.</summary>
    private Button fix_tai_ui(int index, bool modify, string url)
    {
        if (_makings.ItemAt(index) is Button tile)
        {
            // A tile of the right kind is kept unless modify forces a new one. Otherwise it is
            // taken out and its successor inserted at the same index, so the tiles after it keep
            // their places; where no tile stands yet, the insert simply adds one.
            if (!modify && tile.Url == url)
                return tile;
            _makings.Recycle(tile);
        }
        return _makings.Insert(index, _makings.TakeItem(url)).As<Button>();
    }

    private static void DrawLockedTile(Button tile)
    {
        tile.SetPage(B_00_equ_make.is_can_open_new());
        if (Building_up_E_Util.get_next_tai() is { } next)
            tile.Child<TextField>("text").SetVar("lv", LevelNeeded(next));
    }

    private static void DrawBusyTile(Button tile, EquMaking job)
    {
        var recipe = Equ_drawing_E_Array.Require(job.drawing_id);
        var bar = tile.Child<ProgressBar>("ProgressBar");
        int left = EquMaking_Util.SecondsLeft(job);
        tile.Icon = ArtUrl.Of(recipe.equ_icon);
        tile.SetPage(left <= 0);
        if (left <= 0)
        {
            bar.Value = 100;
            tile.GetTransition("show").Loop();
            return;
        }

        // The remaining seconds feed the bar too: with a make_time of 200 and 50 seconds left it
        // stands at 75.
        tile.Child("text").Text = KazUtil.time_format_cn(left);
        // Measured against the recipe's base time, so a faster bench starts with a head start.
        bar.Value = 100 - left * 100.0 / recipe.make_time;
    }

    private void onClickItem(ClickEvent click)
    {
        // The order of the tests matters. A locked tile has no job to look up, and the bag's room
        // is checked before both the finished and the running case, since either can lead to
        // making_over, which does not check it.
        int index = click.Index;
        if (index >= Building_up_E_Util.get_tai_num())
        {
            OfferNextBench(index);
        }
        else if (EquMaking_Util.inst.GetOpenJob(index) is not { } job)
        {
            B_00_equ_make.tai_index = index;
            GameScene.LoadScene<B_00_equ_make>();
        }
        else if (BagEqu_Util.inst.get_empty_size() <= 0)
        {
            KazUtil.show_msg_tips(BagEqu_Util.BagFull);
        }
        else if (EquMaking_Util.SecondsLeft(job) <= 0)
        {
            making_over(index);
        }
        else
        {
            OfferToFinishEarly(job);
        }
    }

    private void OfferNextBench(int index)
    {
        if (Building_up_E_Util.get_next_tai() is not { } next)
            return;

        if (Money_Util.inst.GetLevel() < LevelNeeded(next))
        {
            KazUtil.show_msg_tips($"需要{LevelNeeded(next)}级才能解锁");
            return;
        }

        KazUtil.show_unlock_window(
            next,
            () =>
            {
                // Nothing is unlocked unless the payment goes through.
                if (!Money_Util.inst.ReduceMoney(next))
                    return;
                // Has to precede the redraws, which read the bench count. After it, index is an
                // owned bench and index + 1 the next locked one, or past the maximum, where the
                // second call draws nothing.
                Building_up_E_Util.update_tai_level();
                create_tai_ui(index, modify: true);
                create_tai_ui(index + 1, modify: true);
            }
        );
    }

    /// <summary>
    /// Opens a window with three ways to the piece: diamonds, an ad, or plain collecting. Follow
    /// redraws price and state, once here and then through _followFinishEarly for as long as the
    /// content lives.
    /// </summary>
    private void OfferToFinishEarly(EquMaking job)
    {
        var content = Ui.Create<Label>(FinishEarlyUrl);
        content.Icon = ArtUrl.Of(Equ_drawing_E_Array.Require(job.drawing_id).equ_icon);
        // Shared by Follow and PayDiamonds, so a tap pays the price last shown. It stays 0 if the
        // job is already finished, in which case no payment is asked for.
        int cost = 0;
        Follow();

        var window = Ui.Root.ShowModal(content);
        window.HideOnClick("Button_close");
        content.Child("Button_02").Click.Set(PayDiamonds);
        content.Child("Button_01").Click.Set(WatchAd);
        content.Child("Button_03").Click.Set(Collect);
        _followFinishEarly = Follow;

        // The price falls as the bench works on, and once it has finished the window says so.
        void Follow()
        {
            if (content.IsDisposed)
                return;
            if (EquMaking_Util.SecondsLeft(job) <= 0)
            {
                content.Text = "制作完成";
                content.SetPage(1);
                return;
            }
            cost = EquMaking_Util.inst.get_over_force_cost(job);
            KazUtil.show_price(content.Child<Label>("node_res"), cost);
        }

        // A tap in the very frame that the bench finished in takes the piece as it is.
        void PayDiamonds()
        {
            // The first test short-circuits, so a finished job costs no diamonds. If the payment
            // is refused the piece is not made, yet the window closes all the same.
            if (EquMaking_Util.SecondsLeft(job) <= 0 || Money_Util.inst.ReduceDiamond(cost))
                making_over(job.tai);
            window.Hide();
        }

        void WatchAd()
        {
            // A job that finished while the window stood open is collected without an ad.
            if (EquMaking_Util.SecondsLeft(job) <= 0)
            {
                Collect();
                return;
            }
            window.Hide();
            AdUtil.ShowAd(() => making_over(job.tai));
        }

        void Collect()
        {
            window.Hide();
            making_over(job.tai);
        }
    }

    /// <summary>
    /// For TensOfLevels a limit_value of 3 means level 30; for other types the value is the level
    /// itself.
    /// </summary>
    private static int LevelNeeded(Building_up_E bench) =>
        bench.limit_type == LimitType.TensOfLevels ? bench.limit_value * 10 : bench.limit_value;
}
