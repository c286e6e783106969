/*
 * Lays out the novice tasks as one list, in ascending order of key, and adds it to the tables.
 * Each line joins a goal from NoviceGoal, a reward from GoodsId or BoxId and the steward's words;
 * the static usings let all of these be written without their class names. Step flattens the line
 * into a row. Suit goals are the exception: a local function first looks the suit up in the
 * tables, so the suit rows have to be there before AddTo runs.
 */
using static Orvanta.Content.BoxId;
using static Orvanta.Content.NoviceGoal;
using static Orvanta.Game.GoodsId;

namespace Orvanta.Content;

/// <summary>The chain of novice tasks, told by the guild's steward. The game knows the compose, awakening and suit tasks by key.</summary>
public static class NoviceTasks
{
    /// <summary>
    /// The whole list is evaluated before tables.Add receives it, suit lookups included. A suit key
    /// that is missing or occurs twice therefore throws here, before any novice task has been
    /// added.
    /// </summary>
    public static void AddTo(TableSet tables)
    {
        // Targets of one kind climb down the list: player levels run from 2 to 100, which is
        // Pace.HighestPlayerLevel, and each dungeon's floors end at 20. Keep that order when
        // inserting a task, and use a free key between its neighbours. Compose, awakening and suit
        // rows carry the same type and target within their kind, so 107, 125, 219, 315 and 511
        // differ for the game by key alone; renumbering one would change what it asks. Some words
        // quote figures set elsewhere, such as level 8 for dungeons in 111, and nothing updates
        // them.
        tables.Add([
            Step(101, Level(2), Gold, 500, "炉子生起来了！每收取一件装备都能得到经验。"),
            Step(102, Hire(1), Crate(1), 1, "一个人忙不过来。升到3级，去酒馆请位帮手吧。"),
            Step(103, Level(4), Gold, 1000, "别让制作台闲着。到了4级，就会有客人上门下订单。"),
            Step(104, Benches(2), Diamond, 30, "墙角还能再砌一座制作台，两炉齐开才像样。"),
            Step(105, Upgrade(2), IronKey, 1, "在背包里点开一件装备，花些金币把它强化一下。"),
            Step(106, Level(7), RefinedIron, 30, "手艺再练练，后院那座合成台就能用了。"),
            // The tutorial has just composed one with the player, before this task is current, so the banner asks again.
            Step(
                107,
                Compose(2) with
                {
                    Text = "再合成1件绿色装备",
                },
                Diamond,
                30,
                "刚才是师父手把手教的，这回你自己来：两件白色装备熔在一起，就是一件绿色的。"
            ),
            Step(109, Hire(2), Crate(1), 2, "在酒馆升级工房，就能多留一位工匠。"),
            Step(111, Floor(1, 1), RunePouch, 3, "8级开放副本。老兵们嘴上不饶人，教的可都是真本事。"),
            Step(113, Stars(1), Voucher, 6, "把符文镶进英雄身上的装备，光泽够了就能点亮星星。"),
            Step(115, Level(12), RecruitNotice, 1, "名声传到了邻村，订单也多起来了。"),
            Step(117, Benches(3), Diamond, 50, "三座制作台叮叮当当，听着就像门好生意。"),
            Step(119, Floor(2, 1), Gold, 8000, "盗贼把赃款藏在地底下，咱们去替失主收一收。"),
            Step(121, Suit(520003), Voucher, 10, "每件装备都带着套装名。让一名英雄穿齐同名的，就有额外效果。"),
            Step(123, SkillLevel(2), RefinedIron, 50, "两件同名装备放上合成台，能让技能更上一层。"),
            Step(125, Compose(3), BronzeKey, 1, "绿色装备攒够了？熔一件蓝色的给我瞧瞧。"),
            Step(201, Level(15), ResearchExp, 5, "光靠力气可不够，是时候琢磨点学问了。"),
            Step(203, Study(1), Diamond, 50, "挑战者留下的研究手札，正好拿来提升研究。"),
            Step(205, Floor(3, 1), RunePouch, 3, "遗迹的墙上刻满了符文，抠下来就能用。"),
            Step(207, Hire(3), Crate(2), 2, "工艺管快慢，精通管品质，技巧管孔数，按需挑人。"),
            Step(209, Upgrade(6), Gold, 15_000, "强化偶尔会失手，多敲几锤总会成的。"),
            Step(211, Level(20), HeroLevelItem, 1, "公会的名册上，你已经不算新人啦。"),
            Step(213, Floor(1, 3), IronKey, 3, "教官说前两层只是热身。"),
            Step(215, Benches(4), Diamond, 80, "订单排到了门外，再添一座制作台吧。"),
            Step(217, Floor(4, 1), RefinedIron, 100, "武库每8小时换一件藏品，运气好还能带回图纸。"),
            Step(219, Compose(4), BronzeKey, 1, "三件蓝色装备一炉熔，等的就是那一道紫光。"),
            Step(221, Awaken(3), Diamond, 100, "绿色英雄练到等级上限，再找几名同色伙伴，就能觉醒。"),
            Step(223, Stars(2), RuneCasket, 1, "孔越多，镶的符文越多，英雄也就越耀眼。"),
            Step(225, Suit(530006), Voucher, 15, "套装凑不齐的话，可以用合成台的套装交换挪一挪。"),
            Step(301, Level(30), RecruitNotice, 2, "驼队捎来口信：沙漠那头也有人打听你的铺子。"),
            Step(303, Hire(4), Crate(3), 2, "工房再扩一间，晚饭记得多添一双筷子。"),
            Step(305, Floor(2, 5), Gold, 60_000, "金库越往下，锁越结实，箱子也越沉。"),
            Step(307, Study(5), Diamond, 100, "研究等级跟着位置走，换了项目也不会白费。"),
            Step(309, SkillLevel(3), RefinedIron, 150, "趁手的装备，值得多做几件来喂技能。"),
            Step(311, Floor(3, 5), RuneCasket, 2, "深处的符文年头更久，成色也更好。"),
            Step(313, Upgrade(9), Gold, 80_000, "品质越高的装备，能强化的次数越多。"),
            Step(315, Compose(5), SilverKey, 1, "四件紫色装备换一件橙色，舍不得孩子套不着狼。"),
            Step(317, Awaken(4), Voucher, 20, "老伙计又碰到瓶颈了，帮他再进一步。"),
            Step(319, Suit(540001), Diamond, 200, "四件一套穿出去，谁都认得是咱家的手艺。"),
            Step(401, Level(40), HeroLevelItem, 1, "如今边境上提起铁匠，说的就是你。"),
            Step(403, Benches(5), Diamond, 150, "五座炉子一起烧，冬天连柴火钱都省了。"),
            Step(405, Hire(5), Crate(3), 4, "好工匠都愿意跟着好东家。"),
            Step(406, Floor(1, 8), BronzeKey, 2, "能在校场走到这一层的，教官都记得名字。"),
            Step(407, Stars(3), RuneCasket, 3, "五枚同样的符文能并成一枚更亮的。"),
            Step(408, Floor(4, 6), RefinedIron, 300, "武库越深，藏品的成色越好。"),
            Step(409, Study(10), Diamond, 150, "手札堆得比铁砧还高了，读完它们吧。"),
            Step(411, Awaken(5), SilverKey, 1, "橙色的英雄，吟游诗人都抢着给他写歌。"),
            Step(413, Suit(560004), Voucher, 40, "从头到脚六件一套，这才叫全副武装。"),
            Step(501, Level(50), HeroLetter, 1, "王都寄来了请柬，不过铺子里实在走不开。"),
            Step(503, Floor(2, 10), Gold, 300_000, "盗贼头子已经在考虑改行了。"),
            Step(504, SkillLevel(4), RefinedIron, 400, "同一招练上千遍，就成了绝招。"),
            Step(505, Floor(3, 10), RuneCoffer, 1, "这一层的符文，连墨言都认不全。"),
            Step(506, Upgrade(11), Gold, 400_000, "每多敲一锤，都是在和火候较劲。"),
            Step(507, Level(60), Voucher, 30, "六十级了，当年漏雨的屋顶早换成了新瓦。"),
            Step(508, Benches(6), Diamond, 300, "最后一块空地，留给第六座制作台。"),
            Step(509, Hire(6), Crate(4), 4, "六位工匠齐聚一堂，工房总算住满了。"),
            Step(511, Compose(6), GoldKey, 1, "五件橙色装备，换一件金色的传家宝。"),
            Step(513, Stars(4), RuneCoffer, 1, "四颗星的英雄，走夜路都不用提灯。"),
            Step(515, Awaken(6), Diamond, 400, "真金不怕火炼，英雄也一样。"),
            Step(601, Level(70), SilverKey, 2, "别家的学徒，都在偷偷临摹你的落款。"),
            Step(602, Floor(1, 14), BronzeKey, 4, "现在轮到你的英雄给教官上课了。"),
            Step(603, Study(16), Diamond, 300, "学者们开始引用你的笔记了。"),
            Step(604, Floor(4, 12), RefinedIron, 800, "这一层的兵器，连灰尘都是古董。"),
            Step(605, Upgrade(13), Gold, 1_000_000, "到了这个份上，每一锤都得屏住呼吸。"),
            Step(607, Awaken(7), GoldKey, 1, "传说在金色之上，还有朝霞一样的颜色。"),
            Step(609, Suit(550006), Voucher, 60, "凑齐这一套，够公会的账房念叨一整年。"),
            Step(701, Level(80), HeroLetter, 2, "云城的飞艇专程绕路，只为取你的一件货。"),
            Step(703, Floor(2, 16), Gold, 2_000_000, "这里的金币得用铲子装。"),
            Step(705, Floor(3, 16), RuneCoffer, 2, "遗迹的尽头近了，石壁在跟着你的脚步发光。"),
            Step(707, SkillLevel(5), RefinedIron, 1500, "兵器练出了脾气，只认自己的主人。"),
            Step(709, Stars(5), RuneCoffer, 3, "五星英雄站在门口，招牌都显得暗了。"),
            Step(711, Upgrade(15), Diamond, 500, "金色装备的极限在哪里？敲敲看。"),
            Step(713, Level(90), Voucher, 80, "离宗师只差最后一段山路。"),
            Step(715, Study(24), Diamond, 500, "再写下去，书架就该请你打一副铁的了。"),
            Step(801, Awaken(8), GoldKey, 2, "炉火最旺时的那种红，就是英雄的顶点。"),
            Step(803, Floor(1, 20), HeroLevelItem, 1, "校场的最后一层，已经空等了三十年。"),
            Step(805, Floor(2, 20), Gold, 5_000_000, "把金库搬空吧，记得给盗贼留点路费。"),
            Step(807, Floor(3, 20), RuneCoffer, 5, "第一枚符文，据说就诞生在这里。"),
            Step(809, Floor(4, 20), GoldKey, 2, "武库最深处，留着一个给后来者的空架子。"),
            Step(811, Level(100), Diamond, 2000, "账本写到最后一页啦。谢谢你，让奥梵塔的炉火一直亮着。"),
        ]);

        // Hides the NoviceGoal.Suit of the static using, so the list can give a bare key; the call
        // inside needs the class name to reach the other one. The goal's text takes the piece
        // count and name from the suit's row, and so follows any change to it.
        NoviceGoal Suit(int key) => NoviceGoal.Suit(tables.Rows<Skill_suit_E>().Single(suit => suit.key == key));
    }

    /// <summary>
    /// The banner text goes to task and the steward's words to des, two strings that are easily
    /// swapped. The reward is a goods id with a count, not a drop: task 102 becomes value 1, id
    /// 11000041 and num 1, which names the crate itself and not what it holds. Keys are not checked
    /// for duplicates here.
    /// </summary>
    private static New_tk_E Step(int key, NoviceGoal goal, int reward, int count, string words) =>
        new()
        {
            key = key,
            type = goal.Type,
            value = goal.Target,
            task = goal.Text,
            des = words,
            id = reward,
            num = count,
        };
}
