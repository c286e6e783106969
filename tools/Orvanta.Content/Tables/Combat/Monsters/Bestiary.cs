using static Orvanta.Content.MonsterDesign;
using static Orvanta.Content.MonsterTraits;

namespace Orvanta.Content;

/// <summary>Who lives where: each habitat's boss, then its pack.</summary>
public static partial class Bestiary
{
    public static IReadOnlyList<Habitat> Lands { get; } =
    [
        // 风车村: plain brawlers.
        new(
            Ferocity,
            1,
            Monster("暴走稻草人", "scarecrow", "破甲斩"),
            Monster("麦田史莱姆", "slime"),
            Monster("偷粮哥布林", "goblin"),
            Monster("拱田野猪", "boar")
        ),
        // 低语森林: they grow back, so finish one before the next.
        new(
            Overgrowth,
            1,
            Monster("低语古树", "treant", "破甲斩"),
            Monster("林间灰狼", "wolf", "割裂"),
            Monster("斑点毒菇", "shroom", "跳跃火花"),
            Monster("哥布林斥候", "goblin", "瞄准射击")
        ),
        // 回声矿洞: armour that wants sundering.
        new(
            Stoneskin,
            1,
            Monster("矿脉魔像", "golem", "震慑重击"),
            Monster("回声蝙蝠", "bat", "割裂"),
            Monster("迷途矿工", "miner", "破甲斩"),
            Monster("矿道毒蛛", "spider", "瞄准射击")
        ),
        // 白石要塞: drilled ranks that blunt critical hits and strike back.
        new(
            Discipline,
            0.9,
            Monster("叛将沃恩", "blackknight", "震慑重击", "冲锋号令"),
            Monster("叛军盾卫", "dwarf", "破甲斩"),
            Monster("叛军弩手", "ranger", "连珠箭"),
            Monster("蛮族佣兵", "orc", "冲锋号令")
        ),
        // 流沙王陵: blinding sand; bring hit.
        new(
            Sandstorm,
            1,
            Monster("不眠法老", "mummy", "毒尾鞭挞", "王陵诅咒"),
            Monster("守陵巨蝎", "scorpion", "割裂"),
            Monster("殉葬卫兵", "skeleton", "破甲斩"),
            Monster("盗墓贼", "bandit", "呛人浓烟")
        ),
        // 凛冬冰宫: they slow and freeze, which costs a small team more than a large one.
        new(
            BitterCold,
            0.8,
            Monster("凛冬女王", "icequeen", "永冻冰棺", "寒霜箭"),
            Monster("冰原霜狼", "wolf", "割裂"),
            Monster("守门雪猿", "yeti", "震慑重击"),
            Monster("冰宫术士", "sage", "寒霜箭")
        ),
        // 熔火之巅: every blow burns the hand that deals it; bring healing.
        new(
            Scorching,
            0.9,
            Monster("熔火龙裔", "drake", "流星坠", "正中要害"),
            Monster("岩浆小鬼", "imp", "跳跃火花"),
            Monster("火鳞蜥人", "lizardman", "破甲斩"),
            Monster("黑曜魔像", "golem", "震慑重击")
        ),
        // 迷雾沼泽: wounds do not close.
        new(
            Miasma,
            0.9,
            Monster("吞沼蟾王", "toad", "毒尾鞭挞", "腐沼之息"),
            Monster("泥沼蜥人", "lizardman", "放血"),
            Monster("腐水软泥", "slime", "嫁祸"),
            Monster("雾隐毒蛛", "spider", "割裂")
        ),
        // 沉船海湾: critical hits and thieving hands.
        new(
            Cutthroat,
            0.85,
            Monster("独眼船长", "pirate", "双牙突刺", "顺手牵羊"),
            Monster("溺亡水手", "skeleton", "放血"),
            Monster("礁石巨蟹", "crab", "破甲斩"),
            Monster("海盗炮手", "gunner", "瞄准射击")
        ),
        // 青岚竹海: hard to hit, quick to answer.
        new(
            Elusive,
            0.85,
            Monster("竹海宗师", "panda", "横扫千军", "回身一脚"),
            Monster("守山武僧", "monk", "震慑重击"),
            Monster("浪人剑客", "ronin", "双牙突刺"),
            Monster("青竹狐卫", "fox", "连珠箭")
        ),
        // 荧光菇林: skills fail, so plain attacks must carry the day.
        new(
            Spores,
            1,
            Monster("万蜂之母", "bee", "连珠箭", "毒尾鞭挞"),
            Monster("荧光伞菇", "shroom", "跳跃火花"),
            Monster("菌丝树人", "treant", "破甲斩"),
            Monster("采蜜毒蜂", "bee", "割裂")
        ),
        // 鸦鸣墓园: the dead sap strength and do not stay down.
        new(
            Dread,
            1,
            Monster("守墓医师", "plague", "灵魂收割", "嫁祸"),
            Monster("墓园枯骨", "skeleton", "放血"),
            Monster("引路幽魂", "ghost", "寒霜箭"),
            Monster("食腐夜蝠", "bat", "割裂")
        ),
        // 齿轮废都: shields swallow one hit, so many small ones beat a big one.
        new(
            Plating,
            1,
            Monster("零号守卫", "automaton", "过载轰击", "震慑重击"),
            Monster("巡街机兵", "automaton", "破甲斩"),
            Monster("废都技师", "gunner", "连珠箭"),
            Monster("机关宝箱", "mimic", "顺手牵羊")
        ),
        // 雷鸣高原: striking them stuns.
        new(
            StaticCharge,
            1,
            Monster("风暴狮鹫", "griffin", "连环落雷", "双牙突刺"),
            Monster("唤雷萨满", "shaman", "连环落雷"),
            Monster("高原蛮兵", "orc", "震慑重击"),
            Monster("雷纹狼", "wolf", "双牙突刺")
        ),
        // 珊瑚神殿: no buff holds, and time runs against you.
        new(
            Undertow,
            1,
            Monster("潮汐女祭司", "naga", "吞噬魔力", "寒霜箭"),
            Monster("神殿歌者", "naga", "寒霜箭"),
            Monster("珊瑚蟹卫", "crab", "震慑重击"),
            Monster("深海鳞卫", "lizardman", "横扫千军")
        ),
        // 水晶峡谷: now and then nothing gets through.
        new(
            Crystalline,
            1,
            Monster("万年晶龟", "turtle", "山崩地裂", "铜墙铁壁"),
            Monster("晶簇魔像", "golem", "震慑重击"),
            Monster("紫晶蝎", "scorpion", "贯日之矢"),
            Monster("棱光软泥", "slime", "跳跃火花")
        ),
        // 血月古堡: they bleed you and drink it.
        new(
            Bloodscent,
            1,
            Monster("血月伯爵", "vampire", "血月三连", "趁火打劫"),
            Monster("檐角石像鬼", "gargoyle", "放血"),
            Monster("血翼蝠", "bat", "双牙突刺"),
            Monster("古堡影侍", "rogue", "割裂")
        ),
        // 龙骨荒原: armour is no help against their heavy blows.
        new(
            Corrosion,
            1,
            Monster("荒原骨龙王", "bonedragon", "山崩地裂", "灵魂收割"),
            Monster("拾骨蛮兵", "orc", "山崩地裂"),
            Monster("龙冢亡兵", "skeleton", "灵魂收割"),
            Monster("遗孤幼龙", "drake", "贯日之矢")
        ),
        // 浮空云城: they shed debuffs and mend each other.
        new(
            Sanctity,
            1,
            Monster("云城战姬", "valkyrie", "破晓圣裁", "贯日之矢"),
            Monster("云门骑士", "knight", "横扫千军"),
            Monster("巡天狮鹫", "griffin", "贯日之矢"),
            Monster("云端祭司", "priest", "跳跃火花")
        ),
        // 星陨深渊: what is not slain at once may be made whole.
        new(
            Reforming,
            1,
            Monster("陨星之眼", "voideye", "光阴窃取", "流星坠"),
            Monster("窥视者", "voideye", "吞噬魔力"),
            Monster("堕星骑士", "blackknight", "灵魂收割"),
            Monster("虚空游魂", "ghost", "灾厄降临")
        ),
    ];

    public static IReadOnlyList<Habitat> Dungeons { get; } =
    [
        // A drill yard, for experience. Its instructor stuns, and the yard opens while the last of a team are low.
        new(
            Ferocity,
            0.9,
            Monster("总教头", "monk", "震慑重击", "冲锋号令"),
            Monster("操练草人", "scarecrow", "破甲斩"),
            Monster("陪练剑士", "squire", "破甲斩"),
            Monster("陪练弓手", "ranger", "瞄准射击")
        ),
        // A thieves' vault, for gold.
        new(
            Elusive,
            0.75,
            Monster("吞金宝箱", "mimic", "顺手牵羊", "放血"),
            Monster("守财哥布林", "goblin", "割裂"),
            Monster("分赃劫匪", "bandit", "呛人浓烟"),
            Monster("掘金矿工", "miner", "破甲斩")
        ),
        // A ruin, for runes.
        new(
            Sanctity,
            1,
            Monster("符文巨像", "golem", "连环落雷", "震慑重击"),
            Monster("铭文幽魂", "ghost", "寒霜箭"),
            Monster("遗迹小鬼", "imp", "跳跃火花"),
            Monster("刻纹石像鬼", "gargoyle", "破甲斩")
        ),
        // An old armoury, for equipment.
        new(
            Stoneskin,
            0.85,
            Monster("武库总管", "blackknight", "横扫千军", "震慑重击"),
            Monster("武库机兵", "automaton", "破甲斩"),
            Monster("锈甲亡兵", "skeleton", "放血"),
            Monster("守库铳手", "gunner", "连珠箭")
        ),
    ];
}
