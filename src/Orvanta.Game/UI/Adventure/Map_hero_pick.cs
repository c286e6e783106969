/*
 * Prepares three kinds of battle, the kind being chosen by which set_item overload the caller
 * uses. Start must run first, since it creates the picker and finds the _team that set_item works
 * on. Each overload stores its argument before it calls Prepare, because Prepare shows a Stamina
 * that depends on it. Fight checks the team, charges the stamina, and then either collects a
 * dungeon floor's drops at once or loads A_Battle with the three fields. OnTitleClose uses the
 * same fields to find the way back.
 */
namespace Orvanta.Game;

/// <summary>Picks the team for a map level, a dungeon floor or a trial floor, and charges the stamina for it.</summary>
public sealed class Map_hero_pick : BaseScene
{
    /// <summary>The toast for a battle that nobody was picked for.</summary>
    public const string NobodyPicked = "至少上阵一个英雄";

    /// <summary>Said while the dungeon's last team stands as it was brought in, so that a tap is not taken for a pick.</summary>
    public const string LastTeamIn = "已带上上次的队伍，点英雄可换下";

    private const int TrialStamina = 10;

    private TeamPicker picker = null!;
    private Component _team = null!;

    // The dungeon team brought in on opening, until the player changes it.
    private List<BagHero>? _restored;

    // Exactly one of these is set, and decides the kind of battle.
    private Map_E? _map;
    private Fuben_E? _fuben;
    private Sl_E? _sl;

    /// <summary>
    /// The trial is what remains when neither a map nor a dungeon is set, so a read before set_item
    /// would also give 10.
    /// </summary>
    private int Stamina =>
        _map is not null ? Map_E_Util.get_power(_map.lv)
        : _fuben is not null ? Fuben_E_Util.StaminaFor(_fuben)
        : TrialStamina;

    public override string GetPath() => "ui://A_map/03_hero_pick";

    public override void Start()
    {
        picker = new TeamPicker(GetView().Child<ListView>("ListView_hero"), BagHero_Util.inst.GetDatas().ToList());
        _team = GetView().Child<Component>("node_team");
        _team.Child("Button_fight").Click.Set(Fight);
        picker.Changed += ShowEmptySlots;
    }

    public override void OnTitleClose()
    {
        if (_map is not null)
            GameScene.LoadScene<A_Map>();
        else if (_sl is not null)
            GameScene.LoadScene<B_14_sl>();
        else
            GameScene.LoadScene<B_13_fuben>();
    }

    public void set_item(Map_E map)
    {
        _map = map;
        // The slot group must be loaded before Prepare, which hands the loader's content to the
        // picker as its slots.
        _team.Child("team_01").Icon = SlotGroupUrl(map.num);
        Prepare($"{map.name}[{Map_E_Util.get_lv_name(map.lv)}]", map.mage);
        ShowBoss(map.boss_id);
    }

    public void set_item(Fuben_E floor)
    {
        _fuben = floor;
        Prepare($"{floor.name}[{floor.ceng}层]", floor.bg);
        ShowBoss(floor.boss_id);
        _team.SetPage(Fuben_E_Util.CanSweep(floor));
        // The slots are set by Prepare, so the old team can be picked only after it.
        foreach (BagHero hero in BagHero_Util.inst.get_fuben_hero(floor.type))
            picker.Pick(hero);
        // A team with nobody in it is kept as null, so that the line about the last team does not
        // appear over empty slots.
        _restored = picker.Team.Count > 0 ? picker.Team : null;
        ShowEmptySlots();
    }

    public void set_item(Sl_E floor)
    {
        _sl = floor;
        _team.Child("team_01").Icon = _team.Child("team_02").Icon = SlotGroupUrl(floor.num);
        Prepare($"试炼之地{floor.key}层", floor.bg);
        // Zip stops at the shorter side: with three cells and two monsters, the third cell is left
        // untouched.
        foreach (var (cell, monster) in Side("team_02").Children.Zip(Monster_E_Util.get_monster(floor.id)))
            cell.As<Map_hero_show>().ShowEnemy(monster);
    }

    /// <summary>
    /// The zero is fixed text, so a size of 3 ends in team_03 and only sizes of one digit fit the
    /// pattern.
    /// </summary>
    private static string SlotGroupUrl(int size) => $"ui://A_map/Component_team_0{size}";

    private Component Side(string loader) => _team.Child<Loader>(loader).Content;

    private void Prepare(string title, string battlefield)
    {
        GetView().Child("Label_title").Text = title;
        GetView().Child("icon_bg").Icon = ArtUrl.Of(battlefield);
        _team.Child("node_power").Text = $"{Stamina}";
        picker.SetSlots(Side("team_01"));
    }

    private void ShowBoss(int group)
    {
        if (Monster_E_Util.get_boss(group) is not { } boss)
            return;
        Side("team_02").Child<Map_hero_show>("Button_hero_01").ShowEnemy(boss);
        _team.Child("icon_boss").Icon = ArtUrl.Of(Hero_E_Array.Require(boss.id).big_icon);
    }

    private void ShowEmptySlots()
    {
        // SequenceEqual compares the order as well as the heroes. Once the team differs, the
        // restored one is forgotten for good, so picking the same heroes again does not bring its
        // message back.
        if (_restored is not null && !_restored.SequenceEqual(picker.Team))
            _restored = null;
        var line = _team.Child("text_empty");
        line.Text = _restored is not null ? LastTeamIn : picker.EmptySlotsText ?? "";
    }

    private void Fight()
    {
        List<BagHero> team = picker.Team;
        // This test comes before the charge, so a tap with nobody picked costs no stamina.
        if (team.Count == 0)
        {
            KazUtil.show_msg_tips(NobodyPicked);
            return;
        }
        // ReducePower both tests and charges, so nothing after this point may turn the player back
        // without the stamina being spent.
        if (Money_Util.inst.ReducePower(Stamina) == Money_Util.PowerRefused)
        {
            KazUtil.show_msg_tips("体力不足");
            return;
        }

        // The team is stored under the dungeon's type, where set_item looks for it at the next
        // visit. A refused fight returns earlier and leaves the stored team alone.
        if (_fuben is not null)
            BagHero_Util.inst.SetFuben(_fuben.type, team);
        // A floor that can be swept goes straight to its drops, and A_Battle is not loaded.
        if (_fuben is not null && Fuben_E_Util.CanSweep(_fuben))
            Map_E_Util.drop(null, null, _fuben, 0, team);
        else
            GameScene.LoadScene<A_Battle>().set_item(team, map: _map, fuben: _fuben, sl: _sl);
    }
}
