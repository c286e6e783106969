namespace Orvanta.Game;

/// <summary>The stamina cap and the music switch.</summary>
public static class UserSys_Util
{
    private const int StaminaCap = 120;

    public static int get_power_max() => StaminaCap;

    public static bool get_is_play_music() => App.Prefs.GetInt(PrefKey.PlayMusic, 1) == 1;

    /// <summary>Toggles the music, and the button clicks with it. Returns whether it is now on.</summary>
    /// <remarks>It reads the switch as the getter does, only 1 being on, so that a tap always flips what is shown.</remarks>
    public static bool set_is_play_music()
    {
        bool on = !get_is_play_music();
        App.Prefs.SetInt(PrefKey.PlayMusic, on ? 1 : 0);
        if (on)
            SoundUtil.PlayBgm();
        else
            SoundUtil.StopBgm();
        return on;
    }
}
