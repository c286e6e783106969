namespace Orvanta.Game;

// The four buttons under the sheet.
public sealed partial class Component_equ_msg
{
    private const string UpgradeButton = "n25";
    private const string SocketButton = "n26";
    private const string DecomposeButton = "n27";
    private const string LockButton = "n28";

    /// <summary>Makes it a sheet to look at only, for a piece that is on offer or on order.</summary>
    public void HideActions()
    {
        foreach (string button in new[] { UpgradeButton, SocketButton, DecomposeButton, LockButton })
            Child(button).Visible = false;
        Child("text_hint").Visible = true;
    }

    private void WireActions()
    {
        Child(UpgradeButton).Click.Set(() => OpenPanel(onSockets: false));
        Child(SocketButton).Click.Set(() => OpenPanel(onSockets: true));
        Child(DecomposeButton).Click.Set(AskToDecompose);
        Child(LockButton).Click.Set(ToggleLock);
        if (GameScene.GetCurr() is Npc_Frame)
            HideActions();
    }

    private void OpenPanel(bool onSockets)
    {
        // The hero screen shows two sheets at once.
        inst = this;
        B_10_equ_up.Show(_item, _is_hero, onSockets);
    }

    private void ToggleLock()
    {
        BagEqu_Util.inst.SetLock(_item);
        KazUtil.show_msg_tips(_item.is_lock ? "已锁定" : "已解锁");
        SetPage(_item.is_lock, "control_lock");
        RefreshParent(fenjie: false);
    }

    private void AskToDecompose()
    {
        if (_item.is_lock)
        {
            KazUtil.show_msg_tips("需要先解锁装备");
            return;
        }
        KazUtil.show_comfirm_window("是否分解该装备", Decompose);
    }

    private void Decompose()
    {
        KazUtil.show_msg_tips(KazUtil.get_gold_msg(BagEqu_Util.inst.Decompose([_item])));
        KazUtil.play_music(SoundId.Decomposed);
        RefreshParent(fenjie: true);
    }

    /// <summary>Redraws whatever shows the piece, after it was locked, unlocked or decomposed (fenjie).</summary>
    private void RefreshParent(bool fenjie)
    {
        if (Component_equ_show.inst is { } popup)
        {
            BagViews.RedrawPiece(_item);
            popup.Close();
            return;
        }
        if (fenjie)
            Component_changge_equ.inst?.play_fenjie();
        BagViews.RedrawPiece(_item);
        if (!fenjie)
            GameScene.GetCurrScene<Hero_msg>()?.CreateEqu();
    }
}
