/*
 * The panel shows position _pos of page _page, and its buttons act on that same pair. Levels,
 * counts and prices are properties computed at each read, so they follow the save without being
 * stored here. The paid actions share one order: spend, stop if that is refused, change the save,
 * then call show_list, which redraws the list and through it this panel. Locking costs nothing and
 * redraws only the lock.
 */
namespace Orvanta.Game;

// The panel of the chosen position: open it, raise it, draw it again, or lock it.
public sealed partial class B_15_research
{
    /// <summary>
    /// Looked up by position alone, so a position has the same level on every page.
    /// </summary>
    private int Level => Research_Lv_Util.inst.GetLv(_pos);
    private int OpenCount => Pages.get_open_count(_page);
    /// <summary>
    /// Priced for the next position: with two open on the page, this asks for the cost of the
    /// third.
    /// </summary>
    private int OpenPrice => Research_E_Util.get_open_cost(OpenCount + 1);
    private int RefreshPrice => Research_E_Util.get_refresh_cost(OpenCount);

    public void show_node_msg()
    {
        var research = ResearchAt(_pos);
        _node_msg.SetPage(research == null);
        // An empty position shows only the price of opening; returning here lets the lines below
        // rely on a research being present.
        if (research == null)
        {
            _node_msg.Child<TextField>("text_tip").SetVar("diamond", OpenPrice).SetVar("num", OpenCount + 1);
            _node_msg.Child("node_diamond").Text = $"{OpenPrice}";
            return;
        }
        _node_msg.Child("icon").Icon = IconOf(research);
        // The value grows linearly with the level: a basic value of 5 and an up value of 2 give 11
        // at level 3.
        _node_msg
            .Child<TextField>("text_01")
            .SetVar("lv", Level)
            .SetVar("name", research.name)
            .SetVar("des", KazUtil.FormatValue(research.des_grove, research.basic_value + research.up_value * Level));
        ShowProgress();
        _node_msg.Child("node_res").Text = $"{RefreshPrice}";
        _node_msg.Child<Component>("lock").SetPage(Pages.IsLock(_page, _pos));
    }

    private void ShowProgress()
    {
        var bar = _node_msg.Child<ProgressBar>("Progress");
        var figures = bar.Child<TextField>("text_num");
        // CostAfter is null at the top level, which has no next cost to divide by, so the bar is
        // emptied and both figures read as full.
        if (CostAfter(Level) is { } cost)
        {
            figures.SetVar("num1", HeldExp).SetVar("num2", cost);
            bar.Value = HeldExp * 100.0 / cost;
        }
        else
        {
            figures.SetVar("num1", "满级").SetVar("num2", "满级");
            bar.Value = 0;
        }
        bar.SetPage(CanRaise(Level));
        _node_msg.Child("Button_02").Enabled = CanRaise(Level);
    }

    private void WireDetail()
    {
        _node_msg.Child("Button_01").Click.SetSingle(DrawAgain);
        _node_msg.Child("Button_02").Click.SetSingle(Raise);
        _node_msg.Child("Button_03").Click.SetSingle(OpenNext);
        _node_msg.Child("lock").Click.Set(ToggleLock);
    }

    /// <summary>Positions open in order, whichever was chosen.</summary>
    private void OpenNext()
    {
        // The price depends on the open count, so it must be paid before open_pos changes that
        // count.
        if (!Money_Util.inst.ReduceDiamond(OpenPrice))
            return;
        Pages.open_pos(_page);
        show_list();
    }

    private void Raise()
    {
        // The top level fails the pattern before any experience is spent; otherwise the level
        // rises only if the spending succeeds.
        if (CostAfter(Level) is not { } cost || !Research_E_Util.reduce_research_exp(cost))
            return;
        KazUtil.play_music(SoundId.ResearchRaised);
        Research_Lv_Util.inst.UpLv(_pos);
        show_list();
    }

    private void DrawAgain()
    {
        // Tested before the payment, so that a locked position costs no diamonds.
        if (Pages.IsLock(_page, _pos))
        {
            KazUtil.show_msg_tips("被锁定无法刷新");
            return;
        }
        if (!Money_Util.inst.ReduceDiamond(RefreshPrice))
            return;
        // Positions count from 1 and children from 0.
        _research_btn_list.Children[_pos - 1].As<Component>().GetTransition("show").Play();
        Pages.refresh(_page, _pos);
        show_list();
        KazUtil.play_music(SoundId.ResearchRefreshed);
    }

    private void ToggleLock()
    {
        Pages.SetLock(_page, _pos);
        // SetLock is not told which state to take, so the result is read back for the icon and the
        // message.
        bool locked = Pages.IsLock(_page, _pos);
        _node_msg.Child<Component>("lock").SetPage(locked);
        KazUtil.show_msg_tips(locked ? "锁定研究项" : "解锁研究项");
    }
}
