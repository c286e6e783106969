/*
 * Lets a tester pick heroes, a map level and optionally single monsters, then opens A_Battle with
 * that choice. Start fills the hero and map lists; tapping a level stores it in _map and rebuilds
 * the monster list. StartBattle turns the selected indexes back into rows, so _heroDatas and
 * _monsterDatas must keep the same order as the lists on screen.
 */
using SkiaSharp;

namespace Orvanta.Game;

/// <summary>Sets up a free test battle: any heroes against a map level, or against some of its monsters.</summary>
public sealed class A_BattleReady : BaseScene
{
    private const int MaxSide = 5;

    private readonly List<Monster_E> _monsterDatas = [];
    private List<BagHero> _heroDatas = [];
    private ListView _heroList = null!;
    private ListView _mapList = null!;
    private ListView _monsterList = null!;
    private Map_E? _map;

    public override string GetPath() => "ui://A_battle/Test_battle_select_hero";

    public override void Start()
    {
        _heroList = GetView().Child<ListView>("hero_list");
        _mapList = GetView().Child<ListView>("map_list");
        _monsterList = GetView().Child<ListView>("monster_list");
        SetHeroList();
        SetMapList();
        GetView().Child("Button_back").Click.Set(() => GameScene.LoadScene<C_GM>());
        GetView().Child("start").Click.Set(StartBattle);
    }

    private void SetHeroList()
    {
        _heroDatas = BagHero_Util.inst.GetDatas();
        _heroList.SetVirtual();
        _heroList.Show(_heroDatas, (BagHeroHead cell, BagHero hero) => cell.set_item(hero));
    }

    private void SetMapList()
    {
        Map_E[] levels = Map_E_Array.GetDatas();
        _mapList.SetVirtual();
        _mapList.Show(
            levels,
            (Component item, Map_E level) =>
            {
                item.Data = level;
                item.Child<TextField>("title")
                    .SetVar("key", level.key)
                    .SetVar("name", level.name)
                    .SetVar("lv", level.lv);
            }
        );
        _mapList.ItemClick.Set(click => SetMonsterList(levels[click.Index]));
    }

    /// <summary>
    /// The rows and the buttons are cleared together, because a selected index is later looked up
    /// in _monsterDatas. The boss, if the level has one, goes first and is shown in red.
    /// </summary>
    private void SetMonsterList(Map_E level)
    {
        _map = level;
        GetView().Child("text_hint").Visible = false;
        _monsterDatas.Clear();
        _monsterList.DisposeChildren();
        if (Monster_E_Util.get_boss(level.boss_id) is { } boss)
            AddMonster(boss).Color = SKColors.Red;
        foreach (Monster_E monster in Monster_E_Util.get_monster(level.monster_id))
            AddMonster(monster);
    }

    /// <summary>
    /// Adds the row and its button in one step, which keeps their indexes equal, and returns the
    /// button so that the caller can tint it.
    /// </summary>
    private Widget AddMonster(Monster_E monster)
    {
        _monsterDatas.Add(monster);
        Widget button = _monsterList.AddItem();
        button.Text = monster.name;
        // The portrait comes from the hero row whose key is the monster's id.
        button.Icon = ArtUrl.Of(Hero_E_Array.Require(monster.id).small_icon);
        button.Data = monster;
        return button;
    }

    private void StartBattle()
    {
        if (_map is not { } level)
        {
            KazUtil.show_msg_tips("请选择地图");
            return;
        }
        List<BagHero> team = [.. _heroList.Selection.Select(index => _heroDatas[index])];
        // Rows of the level's boss group are dropped from the hand-picked monsters.
        List<Monster_E> monsters =
        [
            .. _monsterList.Selection.Select(index => _monsterDatas[index]).Where(row => row.group_id != level.boss_id),
        ];

        // The order of the cases matters. Nothing selected means the whole level, so the raw
        // selection is tested before the filtered list. With only the boss selected,
        // Selection.Count is 1 but monsters.Count is 0, which gives the message instead of a full
        // level battle.
        if (team.Count is 0 or > MaxSide)
            KazUtil.show_msg_tips($"请选择1到{MaxSide}个英雄");
        else if (_monsterList.Selection.Count == 0)
            GameScene.LoadScene<A_Battle>().set_item(team, map: level);
        else if (monsters.Count is 0 or > MaxSide)
            KazUtil.show_msg_tips($"请选择1到{MaxSide}个首领以外的怪物");
        else
            GameScene.LoadScene<A_Battle>().set_item(team, monsters);
    }
}
