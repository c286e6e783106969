namespace Orvanta.Game;

// How a battle ends, and what each mode pays and records.
public sealed partial class A_Battle
{
    /// <summary>Returns to where the battle was chosen. Nothing is paid back.</summary>
    public void quit()
    {
        Settle();
        if (_map is not null)
            GameScene.LoadScene<A_Map>();
        else if (_fuben is not null)
            B_13_fuben.ReturnFrom(_fuben);
        else if (_challege is not null)
            GameScene.LoadScene<A_Main>();
        else if (_sl is not null)
            GameScene.LoadScene<B_14_sl>();
        else
            GameScene.LoadScene<A_BattleReady>();
    }

    /// <summary>One side is gone: a defeat, the boss's entry or a victory.</summary>
    private void over()
    {
        // The deferred call outlives the screen, so the player may have left by now.
        if (_phase != Phase.Ending || GameScene.GetCurr() != this)
            return;

        if (_monster_list.Count > 0)
            fail();
        else if (_boss is not null && !_boss_die)
            AnnounceBoss(_boss);
        else
            Win();
    }

    private void Settle()
    {
        _phase = Phase.Settled;
        _overlay?.Dispose();
    }

    private void fail()
    {
        Settle();
        KazUtil.play_music(SoundId.Defeat);
        var panel = Ui.Root.Add(Ui.Create<Component>("ui://A_map/06_fight_fail"));
        panel.MakeFullScreen();
        panel
            .Child<ListView>("ListView_advice")
            .Show(
                DefeatAdvice.For(_hero_datas, Slots, ShownLevel),
                (Label line, DefeatAdvice.Line advice) => (line.Icon, line.Text) = (advice.Icon, advice.Text)
            );
        panel.Child("pic_di").Click.Set(quit);
        panel.Child("Label").Click.Set(() => KazUtil.QQ_Group(KazUtil.random1(0.5f) ? 1 : 2));
    }

    /// <summary>The level that the pick screen showed: its boss's, or that of the group's first, whom it shows.</summary>
    private int ShownLevel => (_boss ?? _monster_datas.FirstOrDefault())?.lv ?? 0;

    /// <summary>The slots that the pick screen offered this battle: a dungeon's group holds five.</summary>
    private int Slots =>
        _map is not null ? _map.num
        : _fuben is not null ? SlotsPerSide
        : _sl is not null ? _sl.num
        : _challege is not null ? _challege.f_num
        : _hero_datas.Count;

    private void Win()
    {
        Settle();
        KazUtil.play_music(SoundId.Victory);
        if (_map is not null)
        {
            // Paid before it is marked, so that the first victory brings the first-clear reward.
            Map_E_Util.drop(null, _map, null, _map.suc_time * KazUtil.SecondsPerMinute, _hero_datas);
            Map_Tong_Util.inst.add(_map.key);
        }
        else if (_fuben is not null)
        {
            Fuben_E_Util.add_fuben(_fuben.type, _fuben.ceng);
            Fuben_E_Util.add_fuben_time(_fuben.type, _fuben.ceng, _time);
            Map_E_Util.drop(null, null, _fuben, 0, _hero_datas);
        }
        else
        {
            var message =
                _challege is not null ? PayChallenge(_challege.team)
                : _sl is not null ? PayTrial(_sl)
                : "战斗胜利";
            quit();
            KazUtil.show_msg_tips(message);
        }
    }

    private static string PayChallenge(int group)
    {
        var message = "获得";
        if (Drop_index_E_Util.get_one_by_id(Monster_challege_E_Util.get_random_reward(group)) is { } reward)
            message += Grant(reward.item_id, reward.num_1);
        message += Grant(GoodsId.ResearchExp, Research_E_Util.get_research_exp_num(group));
        Monster_challege_E_Util.add_challege_count(group);

        var bonus =
            Task_01_Util.is_act(WeeklyEvent.Challenges) ? Task_01_Util.get_act_2(group)
            : Task_01_Util.is_act(WeeklyEvent.TreasureHunt) ? Task_01_Util.get_act_4_4(group)
            : null;
        return bonus is null ? message : message + Grant(bonus.item_id, bonus.num_1, bonus.item_name);
    }

    private static string PayTrial(Sl_E floor)
    {
        var message = "通过试炼，请领取奖励";
        if (floor.type == Sl_E_Util.PaysOnVictory)
        {
            message = "获得";
            foreach (var line in Drop_index_E_Util.get_by_drop_id(floor.drop_id))
                message += Grant(line.item_id, line.num_1);
        }
        Sl_E_Util.set_tong(floor.key);
        return message;
    }

    /// <summary>Credits goods, and returns how the toast lists them.</summary>
    private static string Grant(int goodsId, int count, string? name = null)
    {
        BagGoods_Util.inst.add(goodsId, count);
        return $"[{count}个{name ?? Goods_E_Array.Require(goodsId).name}]";
    }
}
