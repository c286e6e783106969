namespace Orvanta.Game;

// The upgrade page. Price and result are saved together at the tap; the hammering only delays the news.
public sealed partial class B_10_equ_up
{
    /// <summary>Whether the upgrade being hammered out has succeeded; null when there is none.</summary>
    private bool? untoldResult;

    private bool IsAtLevelCap => _item.level >= Equ_upgrade_E_Util.get_level_max(_item.color);

    private float Chance => Equ_upgrade_E_Util.get_suc(_item.level + 1);

    private int Price =>
        Saturating.Multiply(
            Equ_upgrade_E_Util.get_gold(_item.level + 1),
            Equ_upgrade_E_Util.get_gold_color(_item.color) * BagEqu_Util.KindOf(_item).gold
        );

    private void ShowUpgradePage()
    {
        AttributeLines.Of(_node_up).Show(_item);
        _node_up.SetPage(IsAtLevelCap);
        _node_up.Child("node_res").Text = $"{Price}";
        _node_up.Child("text_rate").Text = $"{Math.Min(Chance, 1):P0}";
        var level = _node_up.Child<ProgressBar>("ProgressBar");
        (level.Max, level.Value) = (Equ_upgrade_E_Util.get_level_max(_item.color), _item.level);
        // The whole attribute after the upgrade: beside the bonus alone, a bonus would read as a drop.
        _node_up.Child("text_next").Text = Equ_main_E_Util.get_total_des(
            _item.main,
            BagEqu_Util.KindOf(_item).vv,
            _item.level + 1
        );
    }

    private void Upgrade()
    {
        if (untoldResult is not null)
            return;
        if (IsAtLevelCap)
        {
            KazUtil.show_msg_tips("已经升级到最大等级");
            return;
        }
        if (!Money_Util.inst.ReduceGold(Price))
            return;

        bool succeeded = KazUtil.random1(Chance);
        if (succeeded)
        {
            BagEqu_Util.inst.up_level(_item, _is_hero);
            BagDaily_Util.inst.add(DailyTask.UpgradeEquipment);
        }
        untoldResult = succeeded;
        _node_up.Child("Button_up").Enabled = false;
        var hammering = _node_up.Child<Component>("node");
        hammering.Visible = true;
        hammering.GetTransition(succeeded ? "success" : "faill").Play(AnnounceUpgrade);
    }

    private void AnnounceUpgrade()
    {
        if (untoldResult is not { } succeeded)
            return;
        untoldResult = null;
        _node_up.Child("Button_up").Enabled = true;
        KazUtil.show_msg_tips(succeeded ? "升级成功" : "升级失败");
        KazUtil.play_music(succeeded ? SoundId.UpgradeSucceeded : SoundId.UpgradeFailed);
        if (!succeeded)
            return;
        Redraw();
        refresh_parent();
    }
}
