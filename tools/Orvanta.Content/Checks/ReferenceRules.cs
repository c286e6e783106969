/*
 * Follows ids from one table into another and reports those that lead nowhere. Each Target pairs a
 * name for the message with the set of ids that are allowed, and the sets used in several places
 * are built once, as fields, when Check creates the instance. Four passes then call Refer for
 * whole tables, or row by row where the permitted target depends on the row. Sizes of monster
 * groups, levels of skills and names of effect clips are compared by hand, since a set of ids
 * cannot express them.
 */
namespace Orvanta.Content;

/// <summary>Every id that one row gives of another has its row.</summary>
public sealed class ReferenceRules(TableSet tables, Findings findings)
{
    private readonly Target _goods = new("goods", tables.Keys<Goods_E>());
    private readonly Target _heroes = new("hero", tables.Keys<Hero_E>());
    private readonly Target _runes = new("rune", tables.Keys<Rune_E>());
    private readonly Target _equipment = new("equipment", tables.Keys<Equipment_E>());
    private readonly Target _recipes = new("recipe", tables.Keys<Equ_drawing_E>());
    private readonly Target _drops = new("drop table", tables.Keys<Drop_index_E>());
    /// <summary>
    /// Skills are referred to by id, which several level rows may share, and not by key. Monsters
    /// are likewise referred to by group_id.
    /// </summary>
    private readonly Target _skills = new("skill", [.. tables.Rows<Skill_E>().Select(skill => skill.id)]);
    private readonly Target _monsters = new(
        "monster group",
        [.. tables.Rows<Monster_E>().Select(monster => monster.group_id)]
    );

    public static void Check(TableSet tables, Findings findings)
    {
        var rules = new ReferenceRules(tables, findings);
        rules.CheckWorkshop();
        rules.CheckFighters();
        rules.CheckAdventure();
        rules.CheckRewards();
    }

    private void CheckWorkshop()
    {
        Refer<Equ_drawing_E>(_equipment, nameof(Equ_drawing_E.equ_id));
        Refer<Equ_drawing_E>(_skills, nameof(Equ_drawing_E.skill_id));
        // OrNone lets a recipe leave a material column at 0; without it each unused column would
        // be reported.
        Refer<Equ_drawing_E>(_goods.OrNone, "mat_#_id");
        Refer<Equ_drawing_E>(new Target("star bonus", tables.Keys<Equ_drawing_star_E>()).OrNone, "star_skill_#");
        // One column holds ids of four kinds, so an id passes if any of the four tables has it.
        Refer<Shop_E>(_goods.Or(_runes).Or(_heroes).Or(_equipment), nameof(Shop_E.goods_id));

        var companions = _heroes.Or(new("worker", tables.Keys<Worker_E>())).OrNone;
        // The stamina pack is left out because its item_value is not held to be a hero or worker
        // id; the other packs may have 0.
        foreach (var pack in tables.Rows<Recharge_E>().Where(pack => pack.key != Recharge_E_Util.StaminaPack))
            Refer(pack, companions, nameof(pack.item_value));
    }

    private void CheckFighters()
    {
        Refer<Equipment_E>(_skills, nameof(Equipment_E.skill_id));
        Refer<Hero_E>(_skills, nameof(Hero_E.talent_skill_id));
        Refer<Hero_E>(new("star group", tables.Keys<Skill_star_02_E>()), nameof(Hero_E.star_skill_id));
        Refer<Monster_E>(_heroes, nameof(Monster_E.id));

        // An id alone is not enough for monsters: the skill must have a row at the very level the
        // monster uses.
        var skillLevels = tables.Rows<Skill_E>().Select(skill => (skill.id, skill.level)).ToHashSet();
        foreach (var monster in tables.Rows<Monster_E>())
        {
            // Ids and levels are paired by position, so both patterns must yield their columns in
            // the same order. A monster with skill 5 at level 3 passes only if a row (5, 3)
            // exists.
            foreach (var (skill, level) in monster.Numbers("skill_#_id").Zip(monster.Numbers("skill_#_lv")))
            {
                // A skill id of 0 is an empty slot, and its level is ignored.
                if (skill.Value != 0 && !skillLevels.Contains((skill.Value, level.Value)))
                    findings.Add(monster, skill.Field, $"there is no skill {skill.Value} of level {level.Value}");
            }
        }

        var clips = tables.Rows<Effect_E>().Select(clip => clip.name).Append("").ToHashSet();
        foreach (var skill in tables.Rows<Skill_E>().Where(skill => !clips.Contains(skill.effect_id)))
            findings.Add(skill, nameof(skill.effect_id), $"there is no effect clip {skill.effect_id}");
    }

    private void CheckAdventure()
    {
        Refer<Map_E>(new Target("map level", tables.Keys<Map_E>()).OrNone, nameof(Map_E.limit));
        Refer<Map_E>(_monsters, nameof(Map_E.monster_id), nameof(Map_E.boss_id));
        Refer<Map_E>(_drops, nameof(Map_E.mat_drop_id), nameof(Map_E.first_reward));
        Refer<Map_E>(_goods, nameof(Map_E.mat_id), nameof(Map_E.msg_mat));
        Refer<Map_E>(_recipes, nameof(Map_E.msg_drawing));
        Refer<Map_E>(new("recipe pool", tables.Keys<Drop_map_drawing_E>()), nameof(Map_E.drawing_id));
        Refer<Drop_map_drawing_E>(_recipes, nameof(Drop_map_drawing_E.drawing_id));
        Refer<Fuben_E>(_monsters, nameof(Fuben_E.mon_id), nameof(Fuben_E.boss_id));
        Refer<Fuben_E>(_drops, nameof(Fuben_E.drop_id));
        Refer<Monster_challege_E>(_monsters, nameof(Monster_challege_E.monster_id));
        Refer<Monster_challege_E>(_drops, nameof(Monster_challege_E.reward_id));
        Refer<Sl_E>(_monsters, nameof(Sl_E.id));
        Refer<Sl_E>(_drops, nameof(Sl_E.drop_id));

        var groupSizes = tables.Rows<Monster_E>().CountBy(monster => monster.group_id).ToDictionary();
        // A floor that wants 5 monsters from a group of 4 is reported. An absent group counts as 0
        // members, so it shows up here as well as in the reference check above.
        foreach (var floor in tables.Rows<Sl_E>().Where(floor => groupSizes.GetValueOrDefault(floor.id) < floor.num))
            findings.Add(floor, nameof(floor.num), $"monster group {floor.id} has fewer than {floor.num} members");
    }

    private void CheckRewards()
    {
        Refer<Goods_E>(_drops.OrNone, nameof(Goods_E.value));
        Refer<Recharge_E>(_drops.OrNone, nameof(Recharge_E.drop_id));
        Refer<Move_bat_E>(_drops, nameof(Move_bat_E.drop_id));
        Refer<Code_new_E>(_drops, nameof(Code_new_E.drop_id));
        Refer<OnLine_E>(_goods, nameof(OnLine_E.id));
        Refer<New_tk_E>(_goods, nameof(New_tk_E.id));
        Refer<Daily_task_E>(_goods, nameof(Daily_task_E.id));
        Refer<Task_02_E>(_goods, nameof(Task_02_E.id));

        // The value of such a constant is a list, and each number in it is checked as a drop table
        // of its own.
        foreach (var constant in tables.Rows<Zzz_game_E>().Where(row => DropUses.EventConstants.Contains(row.key)))
            Refer(constant, _drops, nameof(constant.value));
        // The comparison relies on the numbering of the types: each type from FirstMapCleared
        // upwards is taken to hold a map level in its value.
        foreach (var tier in tables.Rows<Achievement_E>().Where(tier => tier.type >= AchievementType.FirstMapCleared))
            Refer(tier, new("map level", tables.Keys<Map_E>()), nameof(tier.value));
        foreach (var line in tables.Rows<Drop_index_E>())
        {
            // The item type decides which table item_id points into. Any type other than hero or
            // rune is looked up among the goods, so a new type needs its own case here.
            var items = line.item_type switch
            {
                DropItemType.Hero => _heroes,
                DropItemType.Rune => _runes,
                _ => _goods,
            };
            Refer(line, items, nameof(line.item_id));
        }
        foreach (var line in tables.Rows<Drop_key_E>())
        {
            // Chest lines use a different set of groups, and here the fallback is equipment, not
            // goods.
            var items = line.item_group switch
            {
                ChestItemGroup.Recipe => _recipes,
                ChestItemGroup.Hero => _heroes,
                ChestItemGroup.Rune => _runes,
                _ => _equipment,
            };
            Refer(line, items, nameof(line.item_id));
        }
    }

    private void Refer<T>(Target target, params string[] fields)
        where T : ConfigRow
    {
        foreach (var row in tables.Rows<T>())
            Refer(row, target, fields);
    }

    /// <summary>
    /// A field may be a pattern or hold a list, so one row can give several findings, each under
    /// the name of the cell at fault.
    /// </summary>
    private void Refer(ConfigRow row, Target target, params string[] fields)
    {
        foreach (var (field, id) in fields.SelectMany(row.Numbers).Where(cell => !target.Ids.Contains(cell.Value)))
            findings.Add(row, field, $"there is no {target.Name} {id}");
    }

    /// <summary>The ids that a field may hold.</summary>
    private sealed record Target(string Name, HashSet<int> Ids)
    {
        /// <summary>
        /// Returns a new Target and leaves the shared field as it is, so 0 is allowed only where
        /// OrNone is asked for.
        /// </summary>
        public Target OrNone => new(Name, [0, .. Ids]);

        /// <summary>
        /// Joins the names too, so a message reads "there is no goods or rune 7".
        /// </summary>
        public Target Or(Target other) => new($"{Name} or {other.Name}", [.. Ids, .. other.Ids]);
    }
}
