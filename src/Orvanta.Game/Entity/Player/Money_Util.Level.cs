namespace Orvanta.Game;

/// <summary>The player's level and experience.</summary>
public sealed partial class Money_Util
{
    // A level-up tops stamina up, but never past the cap: stamina held above it would never run short, and the
    // stamina shop would stay shut as full.
    private const int LevelUpStamina = 50;

    public int GetLevel() => GetOne().level;

    public int GetExp() => GetOne().exp;

    public void SetExp(int val) => Change(wallet => wallet.exp = val);

    public void AddLevel()
    {
        if (GetLevel() < Player_lv_E_Util.get_max_lv())
            Change(wallet => wallet.level++);
    }

    /// <summary>Adds experience, level by level. What is left over at the highest level is lost.</summary>
    public void AddExp(int add)
    {
        while (add > 0 && Player_lv_E_Array.GetByKey(GetLevel()) is { } need)
        {
            int total = Saturating.Add(GetExp(), add);
            if (total < need.value)
            {
                SetExp(total);
                return;
            }
            if (GetLevel() >= Player_lv_E_Util.get_max_lv())
                return;
            LevelUp();
            SetExp(0);
            add = total - need.value;
        }
    }

    private void LevelUp()
    {
        AddLevel();
        KazUtil.play_music(SoundId.LevelUp);
        Worker_E_Util.play_new_worker(Worker_E_Util.get_by_lv(GetLevel()));
        B_13_fuben.set_is_unlock_red(GetLevel());
        AddPower(LevelUpStamina);
        NewPlayer_Util.doing_new(false);
    }
}
