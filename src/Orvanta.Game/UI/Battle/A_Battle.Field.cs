namespace Orvanta.Game;

// Who stands on the field: deaths, respawns and revivals.
public sealed partial class A_Battle
{
    private readonly List<BattleMonster> _hero_list = [];
    private readonly List<BattleMonster> _monster_list = [];
    private readonly List<BattleMonster> _hero_die_list = [];
    private int _monster_num; // the kills that clear the field
    private int _kill_num;

    private TextField KillCounter => View.Child<TextField>("node_num/text");

    /// <summary>The living heroes: the list itself, as are the two that follow.</summary>
    public List<BattleMonster> get_hero_list() => _hero_list;

    public List<BattleMonster> get_monster_list() => _monster_list;

    /// <summary>The fallen heroes, in order of death.</summary>
    public List<BattleMonster> get_hero_die_list() => _hero_die_list;

    public int get_live_num() => _hero_list.Count;

    public int get_die_num() => _hero_die_list.Count;

    public BattleMonster? get_random_die() => RandomPick.Uniform(_hero_die_list);

    /// <summary>A unit has died, and its talent has not brought it back.</summary>
    public void die(BattleMonster h)
    {
        if (h.IsAlive)
            return;

        if (h.is_hero())
            HeroDies(h);
        else
            MonsterDies(h);
    }

    /// <summary>A revived hero goes to the end of the line.</summary>
    public void relive(BattleMonster m)
    {
        if (!m.is_hero())
            return;

        m.SetPage(false);
        _hero_die_list.Remove(m);
        if (!_hero_list.Contains(m))
            _hero_list.Add(m);
    }

    private Monster_E random_monster() => _monster_datas[App.Random.Range(0, _monster_datas.Count)];

    private void add_die(BattleMonster hero) => _hero_die_list.Add(hero);

    // A unit that falls in the middle of its own action can be hurt again before it ends, but it dies only once.
    private void HeroDies(BattleMonster hero)
    {
        if (!_hero_list.Remove(hero))
        {
            Log.Info("英雄删除失败");
            return;
        }

        add_die(hero);
        hero.ShowFall();
    }

    private void MonsterDies(BattleMonster monster)
    {
        if (!_monster_list.Contains(monster))
        {
            Log.Info("怪物删除失败");
            return;
        }

        if (_kill_num + _monster_list.Count < _monster_num)
        {
            monster.LeaveRemains();
            monster.set_item(random_monster(), false);
        }
        else
        {
            _monster_list.Remove(monster);
            monster.ShowFall();
        }

        if (monster.is_boss())
            _boss_die = true;
        else
            _kill_num = Math.Min(_kill_num + 1, _monster_num);
        ShowKills();
    }

    // The boss counts among the kills, so that the counter is not full while it still stands.
    private void ShowKills() => KillCounter.SetVar("num", _kill_num + (_boss_die ? 1 : 0));
}
