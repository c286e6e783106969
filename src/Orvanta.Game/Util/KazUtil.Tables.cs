namespace Orvanta.Game;

/// <summary>Actions on every table of the save.</summary>
public static partial class KazUtil
{
    /// <summary>The managers, in the order of their tables' names.</summary>
    private static ITableManager[] TableManagers =>
        [
            AchievementUtil.inst,
            Ad_fuli_Util.inst,
            BagDaily_Util.inst,
            BagDrawing_Util.inst,
            BagEqu_Util.inst,
            BagGoods_Util.inst,
            BagHero_Util.inst,
            BagRune_Util.inst,
            DayMoneyReward_Util.inst,
            EquMaking_Util.inst,
            Ex_Code_Util.inst,
            Fuben_Util.inst,
            Fuben_Time_Util.inst,
            Fund_Util.inst,
            Guaji_Util.inst,
            HandBook_Util.inst,
            Libao_Up_Util.inst,
            Life_Util.inst,
            MakingHistory_Util.inst,
            Map_Tong_Util.inst,
            Money_Util.inst,
            MonsterChallege_Util.inst,
            NewTask_Util.inst,
            NpcTask_Util.inst,
            Recharge_Util.inst,
            Research_Util.inst,
            Research_Lv_Util.inst,
            ShiLian_Util.inst,
            Shopping_Util.inst,
            Sign_Util.inst,
            Sl_Reward_Doc_Util.inst,
            Sys_Util.inst,
            SysLevel_Util.inst,
            TaiLevel_Util.inst,
            Task_02_Exchange_Util.inst,
            WorkerState_Util.inst,
        ];

    public static void InitTableAll()
    {
        foreach (var manager in TableManagers)
            manager.Init();
        DataService.IsOpen = true;
    }

    /// <summary>
    /// Once the clock is set on a loaded save: what began ahead of it, before the clock was set back, begins now.
    /// Nothing earned goes, and every job and wait then runs its own length from now.
    /// </summary>
    public static void PullStartsToNow()
    {
        foreach (var manager in TableManagers)
            manager.PullStartsToNow();
    }

    /// <summary>Drops every table but those of the managers named. The game must boot again afterwards.</summary>
    public static void DropTableAll(params string[] keep)
    {
        // Purchases that outlive a reset travel in the preferences, which must reach the disk first.
        App.Prefs.Flush();
        DataService.IsOpen = false;
        foreach (var manager in TableManagers)
        {
            if (!keep.Contains(manager.GetType().Name))
                manager.DropTable();
        }
    }
}
