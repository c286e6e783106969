namespace Orvanta.Game;

// The attack bar: the unit acts when it is full. Effects can push it past that.
public sealed partial class BattleMonster
{
    public const float FullBar = 100;

    private double Bar
    {
        get => _sp_bar.Value;
        set => _sp_bar.Value = value;
    }

    public float get_sp_value() => (float)Bar;

    public void set_sp_value(float v) => Bar = v;

    public void set_sp_full() => Bar = Math.Max(Bar, FullBar);

    public void set_sp_clear() => Bar = 0;

    /// <summary>The time that one point of the bar takes at pace 1. Speed has no effect on monsters.</summary>
    public float get_sp_time() => is_hero() ? sp_attr / get_sudu() : sp_attr;

    /// <summary>The time until the bar is full at pace 1.</summary>
    public float get_next_time() => get_sp_time() * (float)(FullBar - Bar);

    /// <summary>The step of the clock, in points.</summary>
    public void add_sp_update(float v) => Bar += v;

    /// <summary>An effect's gain, in whole bars.</summary>
    public void add_sp(float v)
    {
        if (Suffers(TrialEffect.NoBarGains))
            return;

        Bar += v * FullBar;
        add_play_sp(v * FullBar);
    }

    /// <summary>An effect's loss, in whole bars.</summary>
    public void reduce_sp(float v)
    {
        Bar = Math.Max(Bar - v * FullBar, 0);
        add_play_sp(-v * FullBar);
    }
}
