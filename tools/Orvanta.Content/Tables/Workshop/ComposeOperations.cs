/*
 * Fills the table of the compose workbench with one row for each operation, in a single call to
 * Add. A row holds a key, some texts and the player level that opens the operation; what an
 * operation consumes stands only in prose, so editing that text changes no numeric field. The keys
 * do not follow the levels: key 7 opens at level 10, before key 2 at 12.
 */
namespace Orvanta.Content;

/// <summary>The eight operations of the compose workbench, in the order of its buttons.</summary>
public static class ComposeOperations
{
    public static void AddTo(TableSet tables) =>
        tables.Add([
            Operation(
                1,
                "装备合成",
                Tutorial.ComposeLevel,
                "熔掉几件旧装备，换一件更好的",
                "白色、绿色装备放2件，蓝色3件，紫色4件，橙色5件。品质全部相同时，必定提升一个品质。"
            ),
            Operation(
                2,
                "技能升级",
                12,
                "用同名装备提升技能等级",
                "放入两件同名且技能等级相同的装备。胎2起还需要符文，符文等级与技能等级相同。"
            ),
            Operation(
                3,
                "附加重置",
                18,
                "重新抽取装备的附加属性",
                "放入一件未强化的装备和5枚符文，符文等级与装备品质相同。不满意可以保留原属性。"
            ),
            Operation(
                4,
                "套装交换",
                20,
                "互换两件同名装备的套装",
                "放入两件同名、套装不同的装备，各配一枚与其品质同级的符文，另需1把铜钥匙。"
            ),
            Operation(
                5,
                "等级重置",
                28,
                "把强化等级清零，从头再来",
                "放入一件强化过的装备，每4级需要1枚符文，符文等级与装备品质相同。"
            ),
            Operation(
                6,
                "主属性重置",
                35,
                "重新抽取装备的主属性",
                "放入鞋子、手套或副手和5枚符文，符文等级与装备品质相同。不满意可以保留原属性。"
            ),
            Operation(
                7,
                "符文合成",
                10,
                "五枚符文熔成一枚新符文",
                "放入任意5枚7级及以下的符文，种类可以不同。等级全部相同时，必定提升一级。"
            ),
            Operation(
                8,
                "装备开孔",
                24,
                "给装备多开一个符文孔",
                "放入一件装备和3枚符文，符文等级与现有孔数相同，另需铜钥匙和银钥匙。"
            ),
        ]);

    /// <summary>
    /// Name, text and materials are all strings and nothing checks them, so arguments in the wrong
    /// order would compile and end up in each other's columns.
    /// </summary>
    private static Equ_compose_E Operation(int key, string name, int level, string text, string materials) =>
        new()
        {
            key = key,
            name = name,
            lv_limit = level,
            des = text,
            material = materials,
        };
}
