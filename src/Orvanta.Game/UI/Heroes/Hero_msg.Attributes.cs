/*
 * Fills the hero's attribute table by pairing the fixed rows of AttributeRows with the texts that
 * get_attr_des gives for the current hero. CreateAttr reads _item, so SetItem has to set the hero
 * first.
 */
namespace Orvanta.Game;

// The table of attributes.
public sealed partial class Hero_msg
{
    /// <summary>Shorter labels are padded to this many characters, so that the figures line up.</summary>
    private const int LabelWidth = 5;
    private const char WideSpace = '\u3000';

    /// <summary>
    /// The label is both the text shown and the key into the texts of get_attr_des, so a label
    /// changed here must match a key there.
    /// </summary>
    private static readonly (string Label, string Icon)[] AttributeRows =
    [
        ("等级", "level"),
        ("主属性", "main"),
        ("力量", "strength"),
        ("敏捷", "agility"),
        ("智力", "intelligence"),
        ("攻击", "attack"),
        ("护甲", "armour"),
        ("生命", "health"),
        ("暴击率", "critical"),
        ("暴击伤害", "damage"),
        ("命中", "hit"),
        ("闪避", "dodge"),
        ("攻击间隔", "time"),
        ("初始攻击条", "speed"),
        ("技能释放率", "skill"),
        ("初攻技能释放率", "skill"),
        ("仇恨系数", "hatred"),
        ("基础仇恨", "hatred"),
    ];

    public void CreateAttr()
    {
        var texts = BagHero_Util.inst.get_attr_des(_item);
        GetView()
            .Child<ListView>("ListView_value")
            .Show(
                AttributeRows,
                (Label row, (string Label, string Icon) attribute) =>
                {
                    row.Icon = "ui://Common_res/attr_" + attribute.Icon;
                    // Two-character labels gain three wide spaces and four-character ones gain
                    // one; 初攻技能释放率, with seven, is left as it is.
                    row.Child<TextField>("title")
                        .SetVar("n", attribute.Label.PadRight(LabelWidth, WideSpace))
                        .SetMarkupVar("v", texts[attribute.Label]);
                }
            );
    }
}
