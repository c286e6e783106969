/*
 * Shows one novice task with its reward and whether it is finished. On construction it takes the
 * current task, and set_item draws it. Button_01 loads the scene that suits the task's type;
 * Button_02 claims the reward, after which the popup moves on to the next task or closes when
 * there is none.
 */
namespace Orvanta.Game;

/// <summary>The popup of the current novice task: claims its reward, or leads to where it is done.</summary>
[BoundTo(LayoutUrl)]
public sealed class New_task_Frame : XX_Component
{
    public const string LayoutUrl = "ui://A_main/2_new_task";

    private New_tk_E _item = null!;

    /// <summary>Loads the screen on which a task is done.</summary>
    public static void set_target_scene(New_tk_E item)
    {
        // A type without a case loads nothing and leaves the player on the present screen.
        switch (item.type)
        {
            case NoviceTaskType.PlayerLevel or NoviceTaskType.Benches:
                GameScene.LoadScene<A_Main>();
                break;
            case NoviceTaskType.Workers:
                GameScene.LoadScene<B_08_pub>();
                break;
            case NoviceTaskType.EquipmentLevel:
                GameScene.LoadScene<B_01_bag>();
                break;
            case NoviceTaskType.EquipmentSkillLevel or NoviceTaskType.Composes:
                GameScene.LoadScene<B_07_compose>();
                break;
            case NoviceTaskType.HeroStars or NoviceTaskType.Awakenings or NoviceTaskType.Suit:
                GameScene.LoadScene<B_02_hero>();
                break;
            // Matches the whole range from Dungeon1 to Dungeon4, ends included, so the values
            // between them must all be dungeon tasks.
            case >= NoviceTaskType.Dungeon1 and <= NoviceTaskType.Dungeon4:
                GameScene.LoadScene<B_13_fuben>();
                break;
            case NoviceTaskType.ResearchLevel:
                GameScene.LoadScene<B_15_research>();
                break;
        }
    }

    public void set_item(New_tk_E item)
    {
        _item = item;
        var goods = Goods_E_Array.Require(item.id);
        Child("text_msg").Text = item.des;
        Child("heading").Text = item.task;
        Child<TextField>("text_goods").SetVar("name", goods.name).SetVar("num", item.num);
        Child("icon").Icon = ArtUrl.Of(goods.icon);

        // One result drives both the claim button and the page, so they cannot disagree.
        bool done = New_tk_E_Util.is_over(item);
        Child("Button_02").Enabled = done;
        SetPage(done);
    }

    protected override void OnConstructed()
    {
        base.OnConstructed();
        Child("node_di/Button_close").Click.Set(Dispose);
        Child("pic_di").Click.Set(Dispose);
        Child("Button_01").Click.Set(() => set_target_scene(_item));
        Child("Button_02").Click.SetSingle(Claim);
        if (New_tk_E_Util.get_task_now() is { } task)
            set_item(task);
    }

    private void Claim()
    {
        // A refused claim returns here, with the popup and the main screen unchanged.
        if (!New_tk_E_Util.get_reward(_item))
            return;

        // Redraws the task on the main screen if that is the current scene; elsewhere the step is
        // skipped.
        GameScene.GetCurrScene<A_Main>()?.refresh_task();
        // The current task is asked for again after the claim, because the one held in _item has
        // just been rewarded.
        if (New_tk_E_Util.get_task_now() is { } next)
            set_item(next);
        else
            Dispose();
    }
}
