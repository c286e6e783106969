using System.Globalization;

namespace Orvanta.Game;

/// <summary>The redeem box. Each gift code pays once; the GM access code opens the GM panel.</summary>
public sealed class Ex_Code_Util : Entity_Util<Ex_Code>
{
    public static Ex_Code_Util inst => field ??= new();

    /// <summary>Records a code as used; false if it already was.</summary>
    public bool Add(int key)
    {
        if (IsUsed(key))
            return false;
        Insert(new Ex_Code { key = key });
        return true;
    }

    /// <summary>Redeems the typed text and tells the player what came of it.</summary>
    public void Code(string code)
    {
        if (code.Length > 0 && code == App.Settings.Get(GameOptions.GmCode))
        {
            C_GM.SetGM(1);
            GameScene.LoadScene<C_GM>();
            // After the screen change, which would sweep it away.
            KazUtil.show_msg_tips("欢迎GM归来");
        }
        else if (Code_new_E_Util.GetByCode(code) is not { } gift)
        {
            KazUtil.show_msg_tips("兑换码错误");
        }
        else if (IsUsed(gift.key))
        {
            KazUtil.show_msg_tips("兑换码已经被使用");
        }
        else if (HasExpired(gift))
        {
            KazUtil.show_msg_tips("兑换码过期");
        }
        else
        {
            Redeem(gift);
        }
    }

    private bool IsUsed(int key) => datas.Exists(row => row.key == key);

    /// <summary>A dated code lasts until a whole day after its date.</summary>
    private static bool HasExpired(Code_new_E gift)
    {
        if (string.IsNullOrWhiteSpace(gift.time))
            return false;
        int dated = KazUtil.GetTime(DateTime.Parse(gift.time, CultureInfo.InvariantCulture));
        return Saturating.Add(dated, KazUtil.SecondsPerDay) < KazUtil.GetTime();
    }

    private void Redeem(Code_new_E gift)
    {
        Add(gift.key);
        var rewards = Drop_index_E_Util.get_by_drop_id(gift.drop_id);
        KazUtil.show_get_win(rewards, 0, 0, $"领取【{gift.code}】礼包");
        foreach (var reward in rewards)
            Drop_index_E_Util.drop(reward);
    }
}
