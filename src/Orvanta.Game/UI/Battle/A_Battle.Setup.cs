namespace Orvanta.Game;

// Laying out the field for one of the modes.
public sealed partial class A_Battle
{
    private const int SlotsPerSide = 5;

    // The pages of the view's controller. A dungeon's page is its type plus one.
    private const int MapPage = 0;
    private const int TrialPage = 1;
    private const int ChallengePage = 6;
    private const int TestPage = 7;

    // The slots that a side of 0 to 5 units takes, in the order in which they act on equal bars.
    private static readonly int[][] HeroSlots =
    [
        [],
        [2],
        [4, 5],
        [1, 2, 3],
        [1, 3, 4, 5],
        [1, 2, 3, 4, 5],
    ];
    private static readonly int[][] MonsterSlots =
    [
        [],
        [9],
        [6, 7],
        [8, 9, 10],
        [6, 7, 8, 10],
        [6, 7, 8, 9, 10],
    ];

    private Map_E? _map;
    private Fuben_E? _fuben;
    private Sl_E? _sl;
    private Monster_challege_E? _challege;
    private List<BagHero> _hero_datas = [];
    private List<Monster_E> _monster_datas = [];
    internal int _sl_effect;

    /// <summary>
    /// Starts the battle of one to five heroes in the mode whose record is given. With no record it is a
    /// test battle against <paramref name="monsters"/> and then <paramref name="boss"/>, which pays nothing.
    /// </summary>
    public void set_item(
        List<BagHero> heros,
        List<Monster_E>? monsters = null,
        Monster_E? boss = null,
        Map_E? map = null,
        Fuben_E? fuben = null,
        Sl_E? sl = null,
        Monster_challege_E? challege = null,
        bool test = false
    )
    {
        (_map, _fuben, _sl, _challege) = (map, fuben, sl, challege);
        _hero_datas = heros;
        set_hero_num(heros.Count);
        if ((map?.mage ?? fuben?.bg ?? challege?.bg ?? sl?.bg) is { } background)
            View.Child("icon_bg").Icon = ArtUrl.Of(background);

        if (map is not null)
        {
            SetUpPool(map.monster_id, map.num, map.mon_num, map.boss_id);
            ShowTitle(MapPage, map.name, Map_E_Util.get_lv_name(map.lv));
        }
        else if (fuben is not null)
        {
            SetUpPool(fuben.mon_id, SlotsPerSide, fuben.mon_num, fuben.boss_id);
            ShowTitle(fuben.type + 1, fuben.des, $"{fuben.ceng}");
        }
        else if (challege is not null)
        {
            SetUpGroup(Monster_E_Util.get_monster(challege.monster_id));
            View.SetPage(ChallengePage);
        }
        else if (sl is not null)
        {
            SetUpTrial(sl);
        }
        else
        {
            SetUpGroup(monsters ?? []);
            _boss = boss;
            View.SetPage(TestPage);
        }

        KillCounter.SetVar("total", _monster_num + (_boss is null ? 0 : 1));
        ShowKills();
        ShowTime();
        FillBossSkills();
        c_init();
    }

    /// <summary>The <see cref="TrialEffect"/> in force; 0 outside a trial.</summary>
    public int get_sl_effect() => _sl_effect;

    public bool is_sl_effect(int effect) => effect == _sl_effect;

    /// <summary>Random members of a group, respawning until enough have fallen, and then the boss.</summary>
    private void SetUpPool(int group, int slots, int kills, int bossGroup)
    {
        _monster_datas = Monster_E_Util.get_monster(group);
        _monster_num = kills;
        _boss = Monster_E_Util.get_boss(bossGroup);
        set_monster_num(slots);
    }

    /// <summary>Each member of a group, once.</summary>
    private void SetUpGroup(List<Monster_E> group)
    {
        _monster_datas = group;
        _monster_num = group.Count;
        set_monster_num(group.Count);
    }

    private void SetUpTrial(Sl_E floor)
    {
        SetUpGroup(Monster_E_Util.get_monster(floor.id));
        _time = floor.time;
        _sl_effect = Sl_E_Util.get_effect(floor);
        ShowTitle(TrialPage, "", $"{floor.key}");
        if (Sl_effect_E_Array.GetByKey(_sl_effect) is not { } effect)
            return;

        var button = View.Child("Button_sl");
        button.Visible = true;
        button.Icon = ArtUrl.Of(effect.icon);
        button.Text = effect.name;
        button.Click.Set(() => ShowTip(effect.name, effect.des));
    }

    private void ShowTitle(int page, string name, string level)
    {
        View.SetPage(page);
        View.Child<TextField>("title").SetVar("name", name).SetVar("lv", level);
    }

    private static void ShowTip(string name, string description)
    {
        var tip = Ui.Create<Component>("ui://B_02_hero/Label_05_skill_msg");
        tip.Child("text_name").Text = name;
        tip.Child("text_des").Text = description;
        Ui.Root.ShowPopup(tip);
    }

    private void set_hero_num(int num) => TakeSlots(HeroSlots, num, _hero_list);

    private void set_monster_num(int num) => TakeSlots(MonsterSlots, num, _monster_list);

    private void TakeSlots(int[][] formations, int count, List<BattleMonster> side)
    {
        var taken = formations[Math.Min(count, SlotsPerSide)];
        foreach (var slot in formations[SlotsPerSide])
        {
            var unit = View.Child<BattleMonster>($"node_hero_{slot:00}");
            unit.Visible = taken.Contains(slot);
            if (unit.Visible)
                side.Add(unit);
        }
    }

    private void c_init()
    {
        for (var i = 0; i < _hero_list.Count; i++)
            _hero_list[i].set_item(_hero_datas[i]);

        var drawsFromPool = _map is not null || _fuben is not null;
        for (var i = 0; i < _monster_list.Count; i++)
            _monster_list[i].set_item(drawsFromPool ? random_monster() : _monster_datas[i], false);

        SetUpRankings();
        compute_sp_speed();
    }
}
