namespace Orvanta.Game;

/// <summary>
/// The compose workbench: material slots beside the bag picker. An operation says which items it takes, when
/// they are complete, what it costs and what it does. This file: those questions, and the compose button.
/// </summary>
public abstract partial class Compose_02 : BaseScene
{
    protected const string EnoughRunes = "符文已经够，该放装备了";

    // The pages of the view.
    private const int NotReady = 0;
    private const int Ready = 1;

    private Component_add_equ _bag = null!;
    private Component _disc = null!;

    /// <summary>The news of the compose whose transition plays.</summary>
    private News? _news;

    protected abstract ComposeKind Kind { get; }

    /// <summary>What the player has to put in next, while the inputs are incomplete.</summary>
    protected abstract string NextStep { get; }

    private bool IsComposing => _disc.GetTransition("show").IsPlaying;

    public override string GetPath() => "ui://B_07_compose/0_compose_02";

    public override void Start()
    {
        before_init();
        continueInit();
        after_init();
    }

    /// <summary>Follows goods that were used from the picker, and may have held iron, keys or runes.</summary>
    public void RefreshGoods()
    {
        _bag.refresh_list();
        if (!IsComposing)
            check_ok();
    }

    /// <summary>Says which slots the operation uses.</summary>
    protected abstract void continueInit();

    /// <summary>Why the piece cannot go in; null when it can.</summary>
    protected abstract string? Refusal(BagEqu piece);

    /// <summary>Why the rune cannot go in; null when it can.</summary>
    protected abstract string? Refusal(Rune_E rune);

    /// <summary>Follows every change of the slots: opens or locks them as needed, and shows whether all is ready.</summary>
    protected abstract bool check_ok();

    /// <summary>Whether what lies in the slots belongs together.</summary>
    protected virtual bool check_compose() => true;

    /// <summary>The price in refined iron (jingtie).</summary>
    protected abstract int get_jingtie();

    /// <summary>Writes the result to the save, and returns how to tell the player of it.</summary>
    protected abstract News compose();

    /// <summary>Clears the slots for the next compose.</summary>
    protected virtual void reset() => ClearSlots();

    /// <summary>A screen left while the fire burns still says what it made, over the next one.</summary>
    public override Action? Farewell() => IsComposing ? _news?.Toast : null;

    /// <summary>Shows the price and the compose button, or what is still missing.</summary>
    protected bool ShowReady(bool ready)
    {
        set_control_index(ready ? Ready : NotReady);
        if (!ready)
            GetView().Child("text_need").Text = NextStep;
        return ready;
    }

    private static void BackToHub() => GameScene.LoadScene<B_07_compose>();

    private static bool Refuse(string reason)
    {
        KazUtil.show_msg_tips(reason);
        return false;
    }

    private void set_control_index(int i)
    {
        GetView().SetPage(i);
        GetView().Child("node_iron").Text = $"{IronHeld}";
        if (i == Ready)
            set_need_res();
    }

    private void before_init()
    {
        var view = GetView();
        var operation = Equ_compose_E_Array.Require((int)Kind);
        _disc = view.Child<Component>("node");
        _bag = view.Child<Component_add_equ>("node_item");
        _disc.Child("Button_item_00").Icon = "ui://B_07_compose/operation_" + operation.key;
        view.Child("text_tip").Text = operation.material;
        view.Child("text_name").Text = operation.name;
        view.Child("Button_back").Click.Set(BackToHub);
        view.Child("Button_compose").Click.Set(OnCompose);
    }

    private void after_init()
    {
        _bag.add_close_click(BackToHub);
        _bag.set_pos(Component_add_equ.AnyPosition);
        _bag.show_select();
        _bag.c_init(single: false);
        _bag.add_item_click(OnPick);
        check_ok();
    }

    private void OnCompose()
    {
        if (IsComposing || !CheckInputs() || !reduce_jingtie())
            return;

        // Price and result are written in this one frame, so the save holds both or neither however the
        // player leaves. The transition only holds back the news.
        AchievementUtil.inst.add_value(AchievementType.Composed, 1);
        BagDaily_Util.inst.add(DailyTask.Compose);
        _news = compose();
        delete_wath_bag();

        KazUtil.play_music(SoundId.Compose);
        set_control_index(NotReady);
        GetView().Child("text_need").Text = "炉火正旺……";
        ShowKeys();
        _bag.refresh_list();
        _disc.GetTransition("show").Play(Reveal);
    }

    private bool CheckInputs()
    {
        RemoveWhatLeftTheBag();
        if (!check_ok() || get_plus_num() > 0)
            return Refuse("合成材料数量不匹配");
        if (!check_compose())
            return Refuse("验证错误");
        return HasKeys() || Refuse("钥匙不足");
    }

    private void Reveal()
    {
        reset();
        check_ok();
        _bag.refresh_list();
        _disc.GetTransition("settle").Play();
        _news?.Reveal?.Invoke();
        _news?.Toast();
        _news = null;
    }

    /// <summary>How a compose is told: a toast, and what the workbench shows beside it once the fire dies down.</summary>
    protected sealed record News(Action Toast, Action? Reveal = null);
}
