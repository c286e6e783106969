/*
 * Keeps two independent assignments on the hero rows: map_id holds a single expedition, while four
 * flags let a hero stand in several dungeon teams at once. Queries filter the loaded rows, and
 * SetFuben must keep those rows and the table in step.
 */
namespace Orvanta.Game;

/// <summary>Who is on which expedition (guaji) and in which dungeon (fuben) team.</summary>
public sealed partial class BagHero_Util
{
    private const int AtHome = 0;

    public void start_guaji(BagHero bh, int map_id) => Change(bh, hero => hero.map_id = map_id);

    public void over_guaji(int map_id)
    {
        // FindAll returned a separate list, so resetting map_id does not disturb this loop.
        foreach (var member in get_guaji_list(map_id))
            Change(member, hero => hero.map_id = AtHome);
    }

    public List<BagHero> get_guaji_list(int map_id) => datas.FindAll(hero => hero.map_id == map_id);

    /// <summary>The heroes at home, in roster order.</summary>
    public List<BagHero> get_not_guaji() => InRosterOrder(hero => hero.map_id == AtHome);

    public bool is_on_fuben(int fuben_type, BagHero bh) =>
        fuben_type switch
        {
            1 => bh.fuben_1,
            2 => bh.fuben_2,
            3 => bh.fuben_3,
            4 => bh.fuben_4,
            _ => false,
        };

    public List<BagHero> get_fuben_hero(int fuben_type) => datas.FindAll(hero => is_on_fuben(fuben_type, hero));

    /// <summary>Makes exactly these heroes the team of a dungeon.</summary>
    public void SetFuben(int type, IEnumerable<BagHero> hs)
    {
        // The type becomes part of a column name, and SetTeamFlag takes anything but 1 to 3 as 4.
        if (type is < 1 or > DungeonType.Count)
            return;
        // Copied before the flags are cleared, as a lazy query on them would otherwise come up
        // empty.
        var team = hs.ToList();
        // Clears the column for all rows at once, so that only the new members need saving one by
        // one.
        Execute($"update BagHero set fuben_{type}=?", false);
        datas.ForEach(hero => SetTeamFlag(hero, type, false));
        team.ForEach(member => Change(member, hero => SetTeamFlag(hero, type, true)));
        RestoreTableOrder();
    }

    private static void SetTeamFlag(BagHero hero, int type, bool inTeam) =>
        _ = type switch
        {
            1 => hero.fuben_1 = inTeam,
            2 => hero.fuben_2 = inTeam,
            3 => hero.fuben_3 = inTeam,
            _ => hero.fuben_4 = inTeam,
        };
}
