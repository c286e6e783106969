using static Orvanta.Content.MonsterDesign;

namespace Orvanta.Content;

public static partial class Bestiary
{
    /// <summary>The six gangs that call at the forge. Each step of a challenge is led by the next member, in turn.</summary>
    public static IReadOnlyList<MonsterDesign[]> Gangs { get; } =
    [
        [
            Challenger("馋嘴哥布林", "goblin", "割裂", "铁匠！把亮晶晶的都交出来，还有午饭！"),
            Challenger("迷路史莱姆", "slime", "跳跃火花", "咕噜……这炉子真暖和，归我了。"),
            Challenger("暴脾气野猪", "boar", "破甲斩", "哼哧！叮叮当当的，还让不让猪睡觉了！"),
            Challenger("离家的稻草人", "scarecrow", "震慑重击", "站了十年岗，今天我想活动活动筋骨。"),
            Challenger("缺牙骷髅", "skeleton", "放血", "我生前订的那把剑，你到底打好没有？"),
        ],
        [
            Challenger("疤脸劫匪", "bandit", "割裂", "此路是我开，你的铺子正好开在路上。"),
            Challenger("罢工矿工", "miner", "破甲斩", "你的镐三天就卷了刃，我来讨个说法！"),
            Challenger("独行霜狼", "wolf", "双牙突刺", "嗷呜——我的牙，可比你的刀快。"),
            Challenger("纵火小鬼", "imp", "跳跃火花", "你管这叫炉火？让我教教你什么叫烫！"),
            Challenger("蛮兵百夫长", "orc", "震慑重击", "听说你打的盾砸不烂，我偏不信。"),
        ],
        [
            Challenger("醉酒船长", "pirate", "顺手牵羊", "小的们，搬空这间铺子，铁砧也别落下！"),
            Challenger("横行蟹将", "crab", "破甲斩", "让路？我这辈子就没直着走过。"),
            Challenger("火铳狂人", "gunner", "连珠箭", "刀剑早过时啦，来听听火药的道理！"),
            Challenger("蒙面女贼", "rogue", "双牙突刺", "本想悄悄拿走的，既然被你看见了……"),
            Challenger("饿肚子宝箱", "mimic", "放血", "打开我看看嘛，我保证不咬人。"),
        ],
        [
            Challenger("云游武僧", "monk", "震慑重击", "贫僧这双拳头，想会一会施主的铁甲。"),
            Challenger("求败剑客", "ronin", "双牙突刺", "我的刀很久没有出鞘了，别让它失望。"),
            Challenger("赤尾狐侠", "fox", "连珠箭", "三招之内分胜负，输了可不许哭鼻子。"),
            Challenger("绯沙舞姬", "dancer", "放血", "跟上我的舞步，踩错一拍可是会流血的。"),
            Challenger("贪杯熊侠", "panda", "横扫千军", "打赢我，这葫芦好酒就归你。嗝。"),
        ],
        [
            Challenger("苏醒的法老", "mummy", "毒尾鞭挞", "跪下，工匠。朕的陵寝还缺一个陪葬的。"),
            Challenger("瘟疫郎中", "plague", "嫁祸", "你的气色太好了，这是病，得治。"),
            Challenger("失控机兵", "automaton", "过载轰击", "检测到未登记的熔炉。开始拆除。"),
            Challenger("深海歌姬", "naga", "寒霜箭", "放下锤子，听我唱完这最后一支歌。"),
            Challenger("夜巡石像鬼", "gargoyle", "山崩地裂", "我在屋檐上看了你三百夜，该下来了。"),
        ],
        [
            Challenger("黑铁大元帅", "blackknight", "山崩地裂", "为我的军团铸剑，或者倒在它们之下。"),
            Challenger("永夜亲王", "vampire", "血月三连", "炉火映着的血色，总是格外诱人。"),
            Challenger("极北冰后", "icequeen", "永冻冰棺", "整片边境，只剩你这一点火还没熄。"),
            Challenger("太古骨龙", "bonedragon", "灵魂收割", "你炉里烧的，是我同族的骨头吗？"),
            Challenger("深渊之主", "voideye", "光阴窃取", "我见过群星熄灭。你的炉火也不例外。"),
        ],
    ];
}
