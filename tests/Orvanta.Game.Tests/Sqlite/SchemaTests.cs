/*
 * Checks the layout of the save database: its tables and columns, the rows a first launch makes,
 * how JSON is stored, and what an upgrade or a reset keeps. The expected layout is one text,
 * Schema, which is compared with what Describe reads back from SQLite in the same notation.
 * FilledTables sums up the contents as one line per non-empty table, so that two states can be
 * compared. Most tests act, reboot and then look at both the rows and the objects loaded from
 * them.
 */
using SQLite;

namespace Orvanta.Game.Tests;

public sealed class SchemaTests : RuleTest
{
    // "*" marks a natural key, "+" an autoincrement key and "$" a text column. All others are integers.
    private const string Schema = """
        Achievement: type* value receive;
        Ad_fuli: id+ key time;
        BagDaily: key* num time is_get;
        BagDrawing: drawing_id* shu_lian_du star;
        BagEqu: id+ equ_id color skill_suit main addjson$ level kongsjson$ skill_lv hero_id is_lock;
        BagGoods: goods_id* num;
        BagHero: id+ hero_id color level map_id exp fuben_1 fuben_2 fuben_3 fuben_4 is_lock;
        BagRune: rune_id* num;
        DayMoneyReward: id+ money time;
        EquMaking: tai* start_time drawing_id over make_time;
        Ex_Code: key*;
        Fuben: id+ fuben_1 fuben_2 fuben_3 fuben_4 equ_time equ;
        Fuben_Time: id+ type ceng time;
        Fund: key*;
        Guaji: map_id* start_time;
        HandBook: id* state;
        Libao_Up: id+ type lv;
        Life: key* time;
        MakingHistory: drawing_id* time;
        Map_Tong: map_id*;
        Money: id+ yaoshi_tie yaoshi_tong recharge_time recharge_money recharge_reward_time recharge_day gold diamond
            prestige power level exp power_time;
        MonsterChallege: group_id* count monster reward time;
        NewTask: id+ key num;
        NpcTask: key* color reward drawing refresh_count time next_time add;
        Recharge: id+ key time count;
        Research: id+ page pos research_key is_lock;
        Research_Lv: pos* lv;
        ShiLian: id+ tong time effect;
        Shopping: id+ shop_id gold diamond buy color kong main addjson$ skill_suit;
        Sign: id+ count time drop_json$;
        Sl_Reward_Doc: sl_key*;
        Sys: id+ code$ new_setup week_act week_act_time fund research_page free_equ_time free_equ_count guaji_time
            guaji_count shop_free_time shop_free_count shop_time shop_count login_time login_count golden_time
            golden_count bat_time bat_count online_reward_count online_reward_time online_reward_key ad_time ad_count
            ad_wait_time ad_wait_count;
        SysLevel: id+ worker tai guaji bag shop;
        TaiLevel: id+ mas skill tech;
        Task_02_Exchange: task_id* num time;
        WorkerState: worker_id*;
        """;

    private static SQLiteConnection Db => DataService.GetConnection();

    /// <summary>
    /// The filter leaves out SQLite's own tables, such as the one behind autoincrement keys. The
    /// result is sorted by name, so Schema has to list its tables in that order too.
    /// </summary>
    private static List<string> Tables =>
        Db.QueryScalars<string>(
            "select name from sqlite_master where type = 'table' and name not like 'sqlite%' order by name"
        );

    [Fact]
    public void The_file_keeps_the_tables_and_columns_that_existing_saves_have()
    {
        string[] expected = Schema.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

        // Splitting at spaces and line ends and joining again undoes the wrapping of long entries.
        // Column order counts: a column declared elsewhere in its table fails the comparison.
        Assert.Equal(
            expected.Select(table => string.Join(' ', table.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))),
            Tables.Select(Describe)
        );
    }

    [Fact]
    public void First_launch_rows_are_made_once()
    {
        // The fixture has booted once already, so rows made again on this second boot would double
        // the counts below.
        Reboot();

        Assert.Equal(["EquMaking 1", "MonsterChallege 6", "NpcTask 2", "Research_Lv 5", "TaiLevel 6"], FilledTables());
        Assert.True(EquMaking_Util.inst.get(1)!.over);
        Assert.Equal(2, NpcTask_Util.inst.Get(2)!.key);
        Assert.Null(NpcTask_Util.inst.Get(3));
        // One log line over both boots shows that the table was made only on the first.
        Assert.Single(LogLines, line => line.EndsWith("table NpcTask"));
    }

    [Fact]
    public void Json_columns_are_compact_and_keep_their_order()
    {
        // A piece of an id that the tables do not hold would be set aside as the save loads.
        Equipment_E_Array.SetDatas(new Equipment_E { key = 1 });
        // "12" goes in before "3", so sorting the keys by number would show up, and three sockets
        // become an array of three zeros.
        BagEqu_Util.inst.add(1, 1, 1, 1, new() { ["12"] = 0, ["3"] = 2 }, kong: 3);
        Shopping_Util.inst.Insert(new Shopping());
        Reboot();

        Assert.Equal(
            """{"12":0,"3":2} [0,0,0]""",
            Db.ExecuteScalar<string>("select addjson || ' ' || kongsjson from BagEqu")
        );
        Assert.Equal(["12", "3"], BagEqu_Util.inst.datas[0].add.Keys);
        Assert.Equal([0, 0, 0], BagEqu_Util.inst.datas[0].kongs);
        // A null dictionary is stored as SQL null, not as JSON text, and comes back as null.
        Assert.Equal([1], DataService.QueryCount("select addjson is null from Shopping"));
        Assert.Null(Shopping_Util.inst.datas[0].add);
    }

    [Fact]
    public void An_older_save_gains_its_missing_columns_and_keeps_its_rows()
    {
        NpcTask_Util.inst.SetColor(2, 4);
        // A piece of an id that the tables do not hold would be set aside as the save loads.
        Equipment_E_Array.SetDatas(new Equipment_E { key = 77 });
        BagEqu_Util.inst.add(77, 1, 1, 1, [], kong: 1);
        // Dropping columns turns the current save into one written before they existed.
        DataService.Execute("alter table NpcTask drop column next_time");
        DataService.Execute("alter table BagEqu drop column addjson");

        Reboot();
        // Writing to the restored column and booting again shows that it is really in the file.
        // The other order, never written to, reads 0.
        NpcTask_Util.inst.SetNextTime(1, 60);
        Reboot();

        Assert.Equal([(0, 60), (4, 0)], NpcTask_Util.inst.datas.Select(order => (order.color, order.next_time)));
        // Here a missing dictionary column comes back as an empty dictionary and not as null.
        Assert.Empty(Assert.Single(BagEqu_Util.inst.get_by_equ_id(77)).add);
    }

    [Fact]
    public void A_reset_starts_every_table_afresh_but_those_kept()
    {
        // This is taken before the changes, so it holds the rows and counts of a first launch.
        var fresh = FilledTables();
        Ex_Code_Util.inst.Add(7);
        Money_Util.inst.AddGold(5);
        TaiLevel_Util.inst.UpdateMas(0);
        App.Prefs.SetInt(PrefKey.Fund, 1);

        // Tables to keep are named by their utility class, not by their table.
        KazUtil.DropTableAll("Ex_Code_Util");

        Assert.False(DataService.IsOpen);
        // A new Preferences object reads the file, which shows that the setting was on disk when
        // the reset returned.
        Assert.Equal(1, new Preferences(Folder["data/preferences.json"]).GetInt(PrefKey.Fund));
        Reboot();
        Assert.True(DataService.IsOpen);
        // A table with a new row count would show up here as well as a new table. The gold is
        // gone, since Money is not listed.
        Assert.Equal(["Ex_Code 1"], FilledTables().Except(fresh));
        // TaiLevel has as many rows as before, so only its value can show that it was reset.
        Assert.Equal(0, TaiLevel_Util.inst.GetMas(0));
    }

    private static List<string> FilledTables() =>
        [
            .. Tables
                .Select(table => $"{table} {DataService.QueryCount($"select count(*) from {table}")[0]}")
                .Where(line => !line.EndsWith(" 0")),
        ];

    /// <summary>
    /// Builds a line in the notation of Schema. A type other than integer or varchar is written out
    /// in full, so an unexpected one fails the comparison instead of passing unmarked.
    /// </summary>
    private static string Describe(string table)
    {
        bool autoincrement = Db.ExecuteScalar<bool>(
            "select sql like '%autoincrement%' from sqlite_master where name = ?",
            table
        );
        var columns = Db.QueryScalars<string>(
            """
            select name || case lower(type) when 'integer' then '' when 'varchar' then '$' else type end || iif(pk, ?, '')
            from pragma_table_info(?)
            """,
            autoincrement ? "+" : "*",
            table
        );
        return $"{table}: {string.Join(' ', columns)}";
    }
}
