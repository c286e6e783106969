/*
 * Builds the rows of the tutorial table from a script of lessons written in order. AddTo walks the
 * script once, gives each lesson a group number and each step a running key, and hands the rows to
 * the TableSet. A lesson may end with a way home, whose rows are numbered at once but held back
 * until the next lesson's steps have been added. The order of the script thus decides keys, groups
 * and table order together, and inserting a lesson renumbers those that come after it.
 */
namespace Orvanta.Content;

/// <summary>The tutorial's script. The level of a feature's lesson is also the level that opens the feature.</summary>
public static class Tutorial
{
    /// <summary>
    /// Also the level at which the first worker arrives in Workers, so a change here moves both the
    /// lesson and the arrival.
    /// </summary>
    public const int PubLevel = 3;
    /// <summary>
    /// ComposeOperations takes the level limit of its first operation from here, so the lesson and
    /// that operation open together.
    /// </summary>
    public const int ComposeLevel = 7;

    private const string Home = "A_Main";
    private const string HeroList = "B_02_hero";
    private const string HeroSheet = "Hero_msg";
    private const string World = "A_Map";
    private const string LandSheet = "Map_det";
    private const string TeamPick = "Map_hero_pick";
    private const string Battle = "A_Battle";
    private const string Making = "B_00_equ_make";
    private const string Altar = "B_03_altar";
    private const string Pub = "B_08_pub";
    private const string Workbench = "B_07_compose";

    /// <summary>
    /// Shared by all spoken lines, so the id alone does not tell their rows apart; the key does.
    /// </summary>
    private const int TalkStep = 1000;
    private const int KeeperSpeaks = 1;
    private const int StewardSpeaks = 2;

    /// <summary>
    /// A lesson's position here, counted from 1, is its group number. Levels may repeat but do not
    /// fall from one lesson to the next; nothing checks this, so keep it when adding a lesson.
    /// </summary>
    private static readonly Lesson[] Lessons =
    [
        new(
            1,
            [
                Keeper("屋顶漏雨，风箱漏气……师父留下的这间铁匠铺，比信里写的还破。"),
                Steward("可炉子还是热的呀！我是公会的管事艾拉。整个奥梵塔边境，就剩你这一位铁匠了。"),
                Tap(Home, 3001, "昨晚那一炉已经好了，点击收取"),
            ]
        ),
        new(
            1,
            [
                Steward("好手艺！门口那位见习勇者还空着手呢，快给他试试。"),
                Tap(Home, 3010, "去见见你的英雄"),
                Tap(HeroList, 3011, "选择见习勇者"),
                Tap(HeroSheet, 3012, "点击武器栏"),
                Tap(HeroSheet, 3013, "选中刚做好的武器"),
                Tap(HeroSheet, 3014, "给他装备上"),
            ],
            [
                Tap(HeroSheet, 3015, "点击空白处收起"),
                Tap(HeroSheet, 3016, "返回英雄列表"),
                Tap(HeroList, 3017, "回铁匠铺"),
            ]
        ),
        new(
            1,
            [
                Steward("风车村的麦田里闹了怪物，村长拿一张图纸当谢礼。正好试试新武器！"),
                Tap(Home, 3021, "打开世界地图"),
                Tap(World, 3022, "前往风车村"),
                Tap(LandSheet, 3023, "挑战普通难度"),
                Tap(TeamPick, 3024, "让见习勇者上阵"),
                Tap(TeamPick, 3025, "开战！英雄会自己出手"),
                Tap(Battle, 3026, "赢了！收下战利品"),
            ],
            [Tap(World, 3030, "带着图纸回铁匠铺")]
        ),
        new(
            1,
            [
                Keeper("图纸有了，材料也有了。手痒，开炉！"),
                Tap(Home, 3031, "点击空着的制作台"),
                Tap(Making, 3032, "照着新图纸做一件"),
            ]
        ),
        new(
            1,
            [
                Steward("让炉子先烧着。战利品里有把铁钥匙，拿去祭坛碰碰运气吧。"),
                Tap(Home, 3040, "前往祭坛"),
                Tap(Altar, 3041, "选择铁钥匙"),
                Tap(Altar, 3042, "打开宝箱"),
            ],
            [Tap(Altar, 3050, "带新伙伴回铁匠铺")]
        ),
        new(
            1,
            [
                Keeper("箱子里……开出来一个大活人？"),
                Steward("是契约啦，人是听见召唤赶来的。有了两名英雄，就能进低语森林了。"),
                Tap(Home, 3051, "打开世界地图"),
                Tap(World, 3052, "前往低语森林"),
                Tap(LandSheet, 3053, "挑战普通难度"),
                Tap(TeamPick, 3054, "派出第一名英雄"),
                Tap(TeamPick, 3055, "再派出第二名"),
                Tap(TeamPick, 3056, "并肩作战！"),
                Tap(Battle, 3057, "又赢了！收下战利品"),
            ],
            [Tap(World, 3058, "回铁匠铺")]
        ),
        new(
            1,
            [
                Steward("每个关卡第一次通关都送钥匙。再去开一箱！"),
                Tap(Home, 3060, "前往祭坛"),
                Tap(Altar, 3061, "选择铁钥匙"),
                Tap(Altar, 3062, "看看这回是什么"),
            ],
            [Tap(Altar, 3070, "回铁匠铺")]
        ),
        new(
            1,
            [
                Keeper("照这么做下去，材料很快就见底了。"),
                Steward("派英雄去通关过的地方挂机呀。就算你不在，他们也会攒下金币、材料和图纸。"),
                Tap(Home, 3071, "打开世界地图"),
                Tap(World, 3072, "前往风车村"),
                Tap(LandSheet, 3073, "在这里挂机"),
                Tap(LandSheet, 3074, "选一名英雄"),
                Tap(LandSheet, 3075, "出发！"),
            ],
            [Tap(LandSheet, 3076, "过一阵再来地图上收获"), Tap(World, 3077, "回铁匠铺")]
        ),
        new(
            1,
            [
                Steward("铺子算是重新开张啦！多做装备就能升级。不知道该干什么，就翻翻我记的任务。"),
                Tap(Home, 3078, "查看任务，领取奖励"),
            ]
        ),
        new(
            PubLevel,
            [
                Steward("酒馆里有个叫阿木的孩子想当学徒。有了工匠，装备做得又快又好。"),
                Tap(Home, 2001, "前往酒馆"),
                Tap(Pub, 2002, "雇佣学徒阿木"),
            ]
        ),
        new(
            4,
            [Steward("你得到的图纸、英雄和套装，我都记进图鉴了。每添一条，公会都发钻石。"), Tap(Home, 2010, "翻开图鉴")]
        ),
        new(
            5,
            [Steward("行商在门口支起了摊子，材料、符文、英雄契约都有，货还能免费刷新。"), Tap(Home, 2020, "逛逛商店")]
        ),
        new(6, [Steward("你的事迹传到公会啦。达成成就，别忘了来领钻石。"), Tap(Home, 2030, "查看成就")]),
        new(
            ComposeLevel,
            [
                Keeper("用不上的装备堆了一屋子……记得师父在后院留了座合成台。"),
                Tap(Home, 2040, "前往合成台"),
                Tap(Workbench, 2041, "把旧装备熔成更好的"),
            ]
        ),
        new(
            8,
            [Steward("老兵校场开门了，英雄在那里长进最快。等你再升几级，还有别的副本。"), Tap(Home, 2050, "进入副本")]
        ),
        new(
            10,
            [
                Steward("试炼之地向你的英雄敞开了。一共一百层，每周一重新来过，奖励也能再领。"),
                Tap(Home, 2051, "打开世界地图"),
                Tap(World, 2052, "前往试炼之地"),
            ]
        ),
        new(
            10,
            [Steward("挑战者留下的研究手札别拿去引火！钻研一下，工坊和英雄都能受益。"), Tap(Home, 2055, "开始研究")]
        ),
    ];

    public static void AddTo(TableSet tables)
    {
        // Runs on across lessons and is raised before use, so the first row has key 1 and no key
        // occurs twice.
        var key = 0;
        // Rows carried over from the lesson before, none for the first. They reach the table only
        // when another lesson follows, so the last lesson in the script has no way home.
        New_grove[] wayHome = [];
        foreach (var (index, lesson) in Lessons.Index())
        {
            // The way home counts as the next group, so that a restart never repeats a deed already done. Steps follow
            // each other by key, but a restart resumes at a group's first row in the table: so it is listed last there.
            var setup = index + 1;
            // Lesson 2 has six steps and three steps home: keys 4 to 9 in group 2, then 10 to 12
            // held back for group 3. Lesson 3 takes keys 13 to 19, and its rows go in first,
            // followed by 10 to 12.
            tables.Add([.. lesson.Steps.Select(step => Row(step, ++key, setup, lesson.Level)), .. wayHome]);
            // The spread builds the array at once, so these keys are taken before the next
            // lesson's steps draw theirs. The rows join the next group but keep the level of the
            // lesson they finish.
            wayHome = [.. (lesson.WayHome ?? []).Select(step => Row(step, ++key, setup + 1, lesson.Level))];
        }
    }

    private static New_grove Row(Step step, int key, int setup, int level) =>
        new()
        {
            key = key,
            id = step.Id,
            scene = step.Scene,
            des = step.Text,
            post = step.Speaker,
            setup = setup,
            value = level,
        };

    /// <summary>
    /// Speech is placed on the main screen, whichever scene the step before it used.
    /// </summary>
    private static Step Keeper(string line) => new(Home, TalkStep, line, KeeperSpeaks);

    private static Step Steward(string line) => new(Home, TalkStep, line, StewardSpeaks);

    /// <summary>
    /// Leaves the speaker at 0, which sets a tap apart from a line spoken by 1 or 2.
    /// </summary>
    private static Step Tap(string scene, int target, string tip) => new(scene, target, tip);

    private sealed record Step(string Scene, int Id, string Text, int Speaker = 0);

    /// <summary>Steps that begin on the main screen and end with a deed, then those that lead back.</summary>
    private sealed record Lesson(int Level, Step[] Steps, Step[]? WayHome = null);
}
