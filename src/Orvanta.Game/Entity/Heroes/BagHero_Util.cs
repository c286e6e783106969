namespace Orvanta.Game;

/// <summary>The roster: hiring, levels and awakening.</summary>
public sealed partial class BagHero_Util : Entity_Util<BagHero>
{
    public static BagHero_Util inst => field ??= new();

    public override List<BagHero> GetDatas()
    {
        Sort(datas);
        return datas;
    }

    /// <summary>Sorts into roster order: by level, quality and kind, highest first.</summary>
    public void Sort(List<BagHero> list) => list.SortBy(hero => (-hero.level, -hero.color, -hero.hero_id));

    public BagHero add(int hero_id)
    {
        int quality = Hero_E_Array.Require(hero_id).vv;
        var hero = Inserted(new BagHero { hero_id = hero_id, color = quality });
        HandBook_Util.inst.add(hero_id);
        AchievementUtil.inst.add_value(AchievementType.HeroesOfQuality(quality), 1);
        return hero;
    }

    /// <summary>Dismisses a hero, unless the bag has no room for what it wears.</summary>
    public void Remove(BagHero bh)
    {
        if (uninstall_equ_all(bh))
            Delete(bh);
    }

    public void SetLock(BagHero bh) => Change(bh, hero => hero.is_lock = !hero.is_lock);

    protected override string? Unknown(BagHero hero) =>
        Hero_E_Array.GetByKey(hero.hero_id) is null
            ? $"hero {hero.id} of kind {hero.hero_id}, which the hero table does not hold"
            : null;

    /// <summary>A level past the cap of the hero's quality, or below 1, is read as the nearest that the rules allow.</summary>
    public override void InitDataAfter()
    {
        foreach (var hero in datas)
        {
            int level = Math.Clamp(hero.level, 1, Hero_lv_E_Util.get_level_max(hero.color));
            if (level == hero.level)
                continue;
            Mended($"hero {hero.id}'s level {hero.level} read as {level}");
            Change(hero, row => row.level = level);
        }
    }

    /// <summary>Adds experience, level by level. At the level cap, a gain that would fill the bar is lost.</summary>
    public void add_exp(BagHero bh, int exp)
    {
        var before = (bh.level, bh.exp);
        while (exp > 0 && Hero_lv_E_Array.GetByKey(bh.level) is { } need)
        {
            int total = Saturating.Add(bh.exp, exp);
            if (total < need.value)
            {
                bh.exp = total;
                break;
            }
            if (!IsBelowLevelCap(bh))
                break;
            (bh.level, bh.exp) = (bh.level + 1, 0);
            exp = total - need.value;
        }
        if ((bh.level, bh.exp) != before)
        {
            Update(bh);
            RestoreTableOrder();
        }
    }

    public void up_level(BagHero bh) => Change(bh, hero => hero.level++);

    public void up_level_to_max(BagHero bh) =>
        Change(bh, hero => hero.level = Hero_lv_E_Util.get_level_max(hero.color));

    /// <summary>The heroes below their level cap, in roster order.</summary>
    public List<BagHero> get_can_up_lv() => InRosterOrder(IsBelowLevelCap);

    /// <summary>Raises the hero's quality, and with it the level cap.</summary>
    public void awake(BagHero bh)
    {
        if (bh.color < KazUtil.COLOR_8_RED)
            Change(bh, hero => hero.color++);
    }

    /// <summary>The other heroes of a quality: what the awakening of <paramref name="b"/> can consume.</summary>
    public List<BagHero> get_by_color_without(int color, BagHero b) =>
        datas.FindAll(hero => hero.color == color && hero.id != b.id);

    private static bool IsBelowLevelCap(BagHero hero) => hero.level < Hero_lv_E_Util.get_level_max(hero.color);

    private List<BagHero> InRosterOrder(Predicate<BagHero> match)
    {
        var heroes = datas.FindAll(match);
        Sort(heroes);
        return heroes;
    }

    /// <summary>
    /// Gives the list that reading the table again would give, but of the same rows: screens hold on to
    /// them through a battle, and saving a stale copy would undo whatever happened to the hero meanwhile.
    /// </summary>
    private void RestoreTableOrder() => datas = [.. datas.OrderBy(hero => hero.id)];
}
