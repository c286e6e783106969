namespace Orvanta.Game;

/// <summary>The battle screen: one automatic battle on a map level, a dungeon floor, a trial floor or a challenge.</summary>
public sealed partial class A_Battle : BaseScene
{
    /// <summary>The pause between the last blow and what follows from it.</summary>
    private const float EndDelay = 1;

    private Phase _phase;
    private bool _sp_stop = true; // an entry or an attack is playing
    private bool _stop; // paused
    private float _sp_speed = 1;
    private bool _need_compute_sp_speed = true;
    private int _time; // seconds gone or, in a trial, left

    // Only Fighting can lead to an outcome, and nothing leaves Settled: so the first outcome stands.
    private enum Phase
    {
        Fighting,
        Ending,
        BossEntering,
        Settled,
    }

    private Component View => GetView();

    public override string GetPath() => "ui://A_battle/0_battle";

    public override void Start()
    {
        SoundUtil.PlayBgm();
        SetUpToolbar();
        A_Battle_Util.reset();
    }

    public override void Update()
    {
        Fight();
        // Last in the frame, so that a number that has just appeared is already clear of the others when it is drawn.
        Numbers.Space();
    }

    private void Fight()
    {
        if (_phase != Phase.Fighting || _stop || _sp_stop)
            return;

        A_Battle_Util.update_sp(_hero_list, App.Time.Delta, _sp_speed);
        A_Battle_Util.update_sp(_monster_list, App.Time.Delta, _sp_speed);
        A_Battle_Util.zhudong_att(_hero_list, _monster_list);

        if (_hero_list.Count > 0 && (_kill_num < _monster_num || _monster_list.Count > 0))
        {
            compute_sp_speed();
            return;
        }

        _phase = Phase.Ending;
        _sp_stop = true;
        RegFuture(EndDelay, over);
    }

    public override void InvokeSecond() => schedule_time();

    /// <summary>Holds the attack bars while an animation plays.</summary>
    public void set_sp_stop(bool stop) => _sp_stop = stop;

    /// <summary>Halts the fighting, though not the clock.</summary>
    public void set_stop(bool stop) => _stop = stop;

    /// <summary>What floats up from the units, kept apart.</summary>
    internal NumberColumn Numbers { get; } = new();

    public void need_compute_sp_speed() => _need_compute_sp_speed = true;

    /// <summary>Adds a projectile to the field.</summary>
    public void add_effect(Widget effect) => View.Child<Container>("node_effects").Add(effect);

    /// <summary>Sets the pace so that the bar furthest from full fills in one second.</summary>
    public void compute_sp_speed()
    {
        if (!_need_compute_sp_speed)
            return;

        var slowest = Math.Max(A_Battle_Util.get_next_time(_hero_list), A_Battle_Util.get_next_time(_monster_list));
        // With every bar past full the pace would be negative, and after one long frame nobody would ever act again.
        _sp_speed = Math.Max(slowest, 0);
        _need_compute_sp_speed = false;
    }

    /// <summary>Ticks on whatever holds the battle, its outcome too; only a battle still being fought runs out.</summary>
    private void schedule_time()
    {
        ShowTime();
        if (_sl is null)
            _time++;
        else if (_time > 0)
            _time--;
        else if (_phase == Phase.Fighting)
            fail();
    }

    private void ShowTime() => View.Child("node_time/text").Text = KazUtil.time_format_en(_time);
}
