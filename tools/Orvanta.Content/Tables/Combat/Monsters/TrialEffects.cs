namespace Orvanta.Content;

/// <summary>The twelve handicaps of the trial tower. The battle knows each by its place in the list.</summary>
public static class TrialEffects
{
    private const int Weight = 10;

    private static readonly (string Name, string Text, double Value, int FromFloor)[] Effects =
    [
        ("钝刃", "我方英雄无法暴击。", 0, 1),
        ("禁魔", "我方英雄无法释放主动技能。", 0, 16),
        ("枯泉", "我方英雄无法恢复生命。", 0, 1),
        ("泥沼", "我方英雄无法通过技能效果获得攻击条。", 0, 1),
        ("迟滞", "我方英雄无法连击。", 0, 1),
        ("束手", "我方英雄无法反击。", 0, 1),
        ("永眠", "我方英雄阵亡后无法复活。", 0, 1),
        ("锈蚀", "我方英雄的护甲失效。", 0, 16),
        ("毒雾", "我方英雄每次行动前损失{1%}当前生命。", 0.04, 6),
        ("镜壁", "我方英雄造成伤害时，自身承受其中的{1%}。", 0.12, 16),
        ("逆愈", "我方英雄受到的治疗会变为等量伤害。", 0, 21),
        ("悬命", "我方英雄受到攻击后，有{1%}几率只剩1点生命。", 0.03, 31),
    ];

    /// <summary>The draw weights of the twelve effects on a floor. The harsh ones wait for the higher floors.</summary>
    public static int[] Weights(int floor) => [.. Effects.Select(effect => floor >= effect.FromFloor ? Weight : 0)];

    public static IEnumerable<Sl_effect_E> Rows() =>
        Effects.Select(
            (effect, index) =>
                new Sl_effect_E
                {
                    key = index + 1,
                    name = effect.Name,
                    des = SkillText.Fill(effect.Text, [effect.Value]),
                    value = (float)effect.Value,
                    icon = $"trial_{index + 1}",
                }
        );
}
