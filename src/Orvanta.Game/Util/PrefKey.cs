namespace Orvanta.Game;

/// <summary>The keys of the preferences, which hold what is kept outside the save.</summary>
public static class PrefKey
{
    /// <summary>A copy of the player code, which the loading screen shows before the save is open.</summary>
    public const string UserCode = "usercode";
    public const string PlayMusic = "play_music";
    public const string BattleSpeed = "TimeScale";
    public const string MapPosition = "map_pos";

    // Red dots.
    public const string NewEquipmentRed = "equ_new_red";
    public const string NewComposeRed = "new_work_red";
    public const string NewWorkerRed = "new_worker_red";
    public const string DungeonUnlockRed = "fuben_unlock_red";

    // Purchases carried over a progress reset.
    public const string Fund = "Fund";
    public const string Life = "Life";

    // GM mode and its switches.
    public const string Gm = "gm";
    public const string GmSkill = "gm_skill";
    public const string GmCritical = "gm_baoji";
    public const string GmIgnoreArmour = "gm_hujia";
    public const string GmCounter = "gm_fanji";
    public const string GmColor = "gm_color";
    public const string GmSockets = "gm_kong";
    public const string GmSuit = "gm_ss";
    public const string GmDeviceClock = "gm_time";

    /// <summary>The claim mark of one of the ten top-up days.</summary>
    public static string TopUpDay(int day) => $"day_count_{day}";
}
