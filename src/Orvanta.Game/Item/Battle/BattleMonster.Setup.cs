/*
 * Fills a battle unit from a bag hero or from a monster row, through the two set_item overloads.
 * Each picks the skills and the figure, writes the base stats, then calls init_info, which derives
 * the opening threat, hp and attack bar from those stats, so it has to come after them. For heroes
 * the stats come from the roster through ReadAttributes and ReadBonuses; for monsters they are
 * copied from the row. Which overload ran also settles the side, since _bag_hero is set for heroes
 * alone.
 */
namespace Orvanta.Game;

// Turning a slot of the battlefield into a hero or a monster.
public sealed partial class BattleMonster
{
    /// <summary>
    /// Null for a monster whose id matches no hero row; such a unit has no figure.
    /// </summary>
    private Hero_E? _hero;
    private BagHero? _bag_hero;
    private Monster_E? _monster;
    private bool _boss;

    /// <summary>Whether the unit fights on the player's side.</summary>
    public bool is_hero() => _bag_hero is not null;

    public bool is_boss() => _boss;

    /// <summary>The key of the hero row that gives the unit its look and voice.</summary>
    public int get_hero_id() => _bag_hero?.hero_id ?? _monster?.id ?? 0;

    /// <summary>
    /// Two monsters both answer false to is_hero, so they count as allies just as two heroes do.
    /// </summary>
    public bool IsOnSideOf(BattleMonster other) => is_hero() == other.is_hero();

    /// <summary>Whether that <see cref="TrialEffect"/> is in force and binds this unit.</summary>
    public bool Suffers(int trialEffect) => is_hero() && Battle.is_sl_effect(trialEffect);

    public void set_item(BagHero bh)
    {
        var roster = BagHero_Util.inst;
        var h = Hero_E_Array.Require(bh.hero_id);
        _bag_hero = bh;
        _hero = h;
        _zhudong_skills = roster.get_zhudong_skills(bh);
        _passive_skills = roster.get_passive_skills(bh);
        _talent_skill = Skill_E_Util.get(h.talent_skill_id, Skill_E_Util.get_level(bh.level));
        _suit_skills = roster.get_skill_suit_vector(bh);
        // Reads _hero, so it must follow the assignment above.
        set_hero();
        lv = bh.level;

        ReadAttributes(roster, h, bh);
        ReadBonuses(roster, h, bh);
        init_info();
        // Multiplies the final att, ar and hp_base by hatred_rate, so it has to wait for
        // ReadAttributes.
        deputy_hatred_compute();
    }

    /// <summary>
    /// Sets the unit up as a monster. One that respawns in a slot inherits its predecessor's
    /// buffs and counters, and its talent unless it has one of its own.
    /// </summary>
    public void set_item(Monster_E m, bool boss)
    {
        _monster = m;
        _boss = boss;
        // The bars must be exchanged before init_info sets hp and the attack bar, or the boss's
        // opening values would not go to its panel.
        if (boss)
            TakeBossPanel();
        _hero = Hero_E_Array.GetByKey(m.id);

        // New lists, since a hook may still be walking those of the monster that has just died.
        _zhudong_skills = [];
        _passive_skills = [];
        set_monster_skill(m.skill_01_id, m.skill_01_lv);
        set_monster_skill(m.skill_02_id, m.skill_02_lv);
        set_monster_skill(m.skill_03_id, m.skill_03_lv);
        set_monster_skill(m.skill_04_id, m.skill_04_lv);
        set_monster_skill(m.skill_05_id, m.skill_05_lv);
        set_monster_skill(m.skill_06_id, m.skill_06_lv);
        set_hero();

        lv = m.lv;
        att = m.att;
        ar = m.ar;
        hp_base = m.hp;
        cri_v = m.cri_v;
        sp_attr = m.sp;
        cri_t = m.cri_t;
        hit_a = m.hit_a;
        hit_v = m.hit_v;
        bas_sp_rate = m.bas_sp_rate;
        skill_rate = m.skill_rate;
        // Each active skill raises the chance to cast by its weight in ten-thousandths, turned
        // into percent: a wt of 2500 adds 25 points.
        foreach (var skill in _zhudong_skills)
            skill_rate += skill.wt / 10000f * 100;
        first_skill_rate = m.first_skill_rate;
        hatred_rate = m.hatred_rate;
        bas_hatred = m.bas_hatred;
        init_info();
    }

    private void set_monster_skill(int id, int lv)
    {
        // An id of 0 is an empty slot; an id without a row at that level is passed over too.
        if (id == 0 || Skill_E_Util.get(id, lv) is not { } skill)
            return;

        // There is one talent, so a later talent slot replaces an earlier one, while the other
        // kinds add up in their lists.
        if (SkillId.IsTalent(id))
            _talent_skill = skill;
        else
            (SkillId.IsActive(id) ? _zhudong_skills : _passive_skills).Add(skill);
    }

    private void ReadAttributes(BagHero_Util roster, Hero_E h, BagHero bh)
    {
        // Each total is the hero's own value plus its bonus, and the attack, armour and hp below
        // build on these totals.
        var strength = roster.get_01(h, bh) + roster.get_01_plus(h, bh);
        var agility = roster.get_02(h, bh) + roster.get_02_plus(h, bh);
        var intelligence = roster.get_03(h, bh) + roster.get_03_plus(h, bh);

        att = (int)roster.get_attack(strength, agility, intelligence, h);
        // The bonus is worked out from the attack before it is raised, so the order of these two
        // lines matters; armour follows the same pattern.
        att = Saturating.Add(att, (int)roster.get_attack_plus(att, h, bh));
        ar = (int)roster.get_ar(strength, agility, intelligence);
        ar = Saturating.Add(ar, (int)roster.get_ar_plus(ar, h, bh));
        // Kept apart from hp_base because the base threat below is reckoned from hp without its
        // bonus, though from attack and armour with theirs.
        float bareHp = (int)roster.get_hp(strength);
        hp_base = (int)(bareHp + roster.get_hp_plus(bareHp, h, bh));

        sp_attr = roster.get_sp(agility, h, bh);
        cri_t = roster.get_baoji_lv(h, bh);
        cri_v = roster.get_baoji_shanghai(h, bh);
        be_crit = roster.get_be_baoji_lv(h, bh);
        hit_a = roster.get_hit(h, bh);
        hit_v = roster.get_shanbi(h, bh);
        bas_sp_rate = roster.get_init_sp(h, bh);
        skill_rate = roster.get_skill_rate(intelligence, h, bh);
        first_skill_rate = roster.get_first_skill_rate(h, bh);
        hatred_rate = roster.get_hatred_rate(h, bh);
        bas_hatred = (int)roster.get_base_hatred(att, ar, bareHp, hatred_rate, h, bh);
    }

    private void ReadBonuses(BagHero_Util roster, Hero_E h, BagHero bh)
    {
        lianji_lv = roster.get_lianji_lv(h, bh);
        fanji_lv = roster.get_fanji_lv(h, bh);
        fantan_shanghai = roster.get_fantan_shanghai(h, bh);
        xiqu_hp = roster.get_xiqu_hp(h, bh);
        be_treatment_hp = roster.get_be_treatment_hp(h, bh);
        shanghai_add = roster.get_shanghai_add(h, bh);
        shanghai_reduce = roster.get_shanghai_reduce(h, bh);
        be_shanghai_add = roster.get_be_shanghai_add(h, bh);
        be_shanghai_reduce = roster.get_be_shanghai_reduce(h, bh);
        no_def_lv = roster.get_no_def_lv(h, bh);

        not_101_102 = roster.is_not_101_102(h, bh);
        not_sp_down = roster.is_not_sp_down(h, bh);
        not_101 = roster.is_not_101(h, bh);
        not_102 = roster.is_not_102(h, bh);
        not_103 = roster.is_not_103(h, bh);
        not_104 = roster.is_not_104(h, bh);
        not_105 = roster.is_not_105(h, bh);
        not_108 = roster.is_not_108(h, bh);
        not_109 = roster.is_not_109(h, bh);
    }

    private void init_info()
    {
        // Threat restarts from the base on each setup, and hp starts full. The bar starts at a
        // share of FullBar: a bas_sp_rate of 0.3 fills 30% of it.
        _hatred = bas_hatred;
        set_hp(get_hp_max());
        set_sp_value(bas_sp_rate * FullBar);
        ShowEntry();
    }

    /// <summary>
    /// The cast to double comes first, so the product cannot overflow an int. With att 100, ar 20
    /// and hp 1000 it is 2,000,000 / 20 = 100,000, whose 0.33rd power is about 44.7, times
    /// hatred_rate.
    /// </summary>
    private void deputy_hatred_compute() =>
        deputy_hatred = Math.Pow((double)att * ar * hp_base / 20, 0.33f) * hatred_rate;
}
