namespace Orvanta.Game;

/// <summary>GM mode and the cheat switches, read from the preferences whenever a rule asks.</summary>
public sealed partial class C_GM
{
    public static bool IsGM() => App.Platform == PlatformId.WindowsPlayer || IsOn(PrefKey.Gm);

    public static void SetGM(int gm) => App.Prefs.SetInt(PrefKey.Gm, gm);

    /// <summary>Whether the game clock is set from the device's clock instead of the time answer.</summary>
    public static bool Is修改时间() => IsOn(PrefKey.GmDeviceClock);

    /// <summary>The position, from 1, of the suit that every suit draw gives; 0 for a real draw.</summary>
    public static int GetSS() => App.Prefs.GetInt(PrefKey.GmSuit);

    /// <summary>The quality that every quality roll gives; 0 for a real roll.</summary>
    public static int GetColor() => App.Prefs.GetInt(PrefKey.GmColor);

    /// <summary>The number of sockets that every socket roll gives; 0 for a real roll.</summary>
    public static int GetKong() => App.Prefs.GetInt(PrefKey.GmSockets);

    /// <summary>Whether every skill roll succeeds.</summary>
    public static bool is_skill() => IsOn(PrefKey.GmSkill);

    /// <summary>Whether every hit is critical.</summary>
    public static bool is_baoji() => IsOn(PrefKey.GmCritical);

    /// <summary>Whether armour is ignored.</summary>
    public static bool is_hujia() => IsOn(PrefKey.GmIgnoreArmour);

    /// <summary>Whether every target counter-attacks.</summary>
    public static bool is_fanji() => IsOn(PrefKey.GmCounter);

    private static bool IsOn(string key) => App.Prefs.GetInt(key) == 1;
}
