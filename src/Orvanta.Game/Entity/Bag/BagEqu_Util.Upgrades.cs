namespace Orvanta.Game;

/// <summary>What the upgrade panel and the compose workbench do to a piece, once it has been paid for.</summary>
public sealed partial class BagEqu_Util
{
    /// <summary>Raises the upgrade level, and by chance one extra attribute. It is the same for a worn piece.</summary>
    public void up_level(BagEqu equ, bool is_hero)
    {
        equ.level++;
        AchievementUtil.inst.set_value_max(AchievementType.BestUpgradeLevel, equ.level);
        if (equ.color >= KazUtil.COLOR_2_GREEN && KazUtil.random1(Equ_add_E_Util.get_up_suc(equ.color)))
        {
            var raisable = equ.add.Keys.Where(key => equ.add[key] < Equ_add_E_Util.get_level_max()).ToList();
            if (RandomPick.Uniform(raisable) is { } raised)
                equ.add[raised]++;
        }
        Update(equ);
    }

    public void up_skill_lv(BagEqu equ)
    {
        if (equ.skill_lv < Skill_E_Util.get_max_level(KindOf(equ).skill_id))
            Change(equ, piece => piece.skill_lv++);
    }

    /// <summary>Takes the piece and its extra attributes back to level 0.</summary>
    public void level_reset(BagEqu equ) =>
        Change(equ, piece => (piece.level, piece.add) = (0, piece.add.ToDictionary(extra => extra.Key, _ => 0)));

    /// <summary>Draws the extra attributes again, unless the piece has been upgraded.</summary>
    public void add_reset(BagEqu equ)
    {
        if (equ.level <= 0)
            set_add(equ, Equ_add_E_Util.get_random(KindOf(equ).position, equ.color, equ.main));
    }

    public void set_add(BagEqu equ, Dictionary<string, int> add) => Change(equ, piece => piece.add = add);

    /// <summary>Draws the main attribute again.</summary>
    public void main_reset(BagEqu equ) => set_main(equ, Equ_main_E_Util.get_random(KindOf(equ).position, equ));

    public void set_main(BagEqu equ, int main) => Change(equ, piece => piece.main = main);

    /// <summary>Swaps the suits of two pieces.</summary>
    public void ss_exchange(BagEqu e1, BagEqu e2)
    {
        (e1.skill_suit, e2.skill_suit) = (e2.skill_suit, e1.skill_suit);
        Update(e1);
        Update(e2);
    }
}
