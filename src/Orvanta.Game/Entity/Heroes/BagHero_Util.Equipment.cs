namespace Orvanta.Game;

/// <summary>What a hero wears, and the stars, skills and suits that come of it.</summary>
public sealed partial class BagHero_Util
{
    /// <summary>The least gloss for one star, two stars and so on.</summary>
    private static readonly int[] GlossForStars = [6, 30, 60, 120, 210, 300];

    public BagEqu? get_equ(BagHero bh, int pos) => BagEqu_Util.inst.get_by_hero_pos(bh.id, pos);

    /// <summary>Puts a piece on in place of the one in its slot; false if a full bag keeps the old one on.</summary>
    public bool install(BagHero? bh, BagEqu? be)
    {
        if (bh is null || be is null || !BagEqu_Util.inst.uninstall(get_equ(bh, PositionOf(be))))
            return false;
        BagEqu_Util.inst.install(bh, be);
        return true;
    }

    /// <summary>Takes every piece off, or none if the bag cannot hold them all.</summary>
    public bool uninstall_equ_all(BagHero bh)
    {
        var worn = Worn(bh);
        if (worn.Count > 0 && BagEqu_Util.inst.get_empty_size() < worn.Count)
        {
            KazUtil.show_msg_tips("背包空间不足");
            return false;
        }
        return worn.TrueForAll(BagEqu_Util.inst.uninstall);
    }

    /// <summary>The gloss of all the runes that the hero wears.</summary>
    public int get_light(BagHero bh) => Worn(bh).Sum(BagEqu_Util.inst.get_light);

    public int get_star(BagHero bh) => get_star(get_light(bh));

    public int get_star(int light) => GlossForStars.Count(least => light >= least);

    /// <summary>The gloss shown as the goal at that star level.</summary>
    public int get_light_max(int star) => Zzz_game_E_Util.get_int_array(GameConstant.GlossByStar)[star];

    /// <summary>The active (zhudong) skills, which the weapon and the off-hand carry.</summary>
    public List<Skill_E> get_zhudong_skills(BagHero bh) => SkillsOf(Worn(bh).Where(HasActiveSkill));

    public List<Skill_E> get_passive_skills(BagHero bh) => SkillsOf(Worn(bh).Where(piece => !HasActiveSkill(piece)));

    /// <summary>The sum of an effect's number over the passive skills; each counts its first such slot only.</summary>
    public float get_passive_value(BagHero bh, int id)
    {
        float sum = 0;
        foreach (var skill in get_passive_skills(bh))
        {
            if (skill.effect_1_id == id)
                sum += KazUtil.float_parse(skill.effect_1_value);
            else if (skill.effect_2_id == id)
                sum += KazUtil.float_parse(skill.effect_2_value);
            else if (skill.effect_3_id == id)
                sum += KazUtil.float_parse(skill.effect_3_value);
        }
        return sum;
    }

    /// <summary>One entry for each time that the worn pieces complete a suit, which the handbook then knows.</summary>
    public List<Skill_suit_E> get_skill_suit_vector(BagHero bh)
    {
        List<Skill_suit_E> completed = [];
        foreach (var pieces in Worn(bh).GroupBy(piece => piece.skill_suit))
        {
            if (Skill_suit_E_Array.GetByKey(pieces.Key) is { num: > 0 } suit)
                completed.AddRange(Enumerable.Repeat(suit, pieces.Count() / suit.num));
        }
        completed.ForEach(suit => HandBook_Util.inst.add(suit.key));
        return completed;
    }

    private static List<BagEqu> Worn(BagHero hero) => BagEqu_Util.inst.get_by_hero(hero.id);

    private static int PositionOf(BagEqu piece) => BagEqu_Util.KindOf(piece).position;

    private static bool HasActiveSkill(BagEqu piece) =>
        PositionOf(piece) is EquipPosition.Weapon or EquipPosition.OffHand;

    private static List<Skill_E> SkillsOf(IEnumerable<BagEqu> pieces) =>
        [
            .. pieces
                .Select(piece => Skill_E_Util.get(BagEqu_Util.KindOf(piece).skill_id, piece.skill_lv))
                .OfType<Skill_E>(),
        ];
}
