namespace Orvanta.Game;

// Buffs. The live ones are exactly the icons in the unit's buff list; new ones wait for the end of an action.
public sealed partial class BattleMonster
{
    private readonly List<Buff> _next_buffs = [];

    // Protections that a hero's stars give, by the debuff that they keep off.
    internal bool not_101_102;
    internal bool not_101;
    internal bool not_102;
    internal bool not_103;
    internal bool not_104;
    internal bool not_105;
    internal bool not_108;
    internal bool not_109;
    private bool not_sp_down;

    private IReadOnlyList<Widget> BuffIcons => _buff_list.Children;

    public bool is_not_101_102() => not_101_102;

    public bool is_not_101() => not_101;

    public bool is_not_102() => not_102;

    public bool is_not_103() => not_103;

    public bool is_not_104() => not_104;

    public bool is_not_105() => not_105;

    public bool is_not_108() => not_108;

    public bool is_not_109() => not_109;

    /// <summary>The star protection of the attack bar. No rule consults it.</summary>
    public bool is_not_sp_down() => not_sp_down;

    public void add_next_buff(Buff b) => _next_buffs.Add(b);

    public void next_to_now_buff()
    {
        // By index: the reaction to a new buff can kill, and a death can queue another.
        for (var i = 0; i < _next_buffs.Count; i++)
            add_now_buff(_next_buffs[i]);
        _next_buffs.Clear();
    }

    /// <summary>Makes a buff live. One that the unit already holds keeps its place and takes the longer duration.</summary>
    public void add_now_buff(Buff b)
    {
        if (b.id == 0 || b.num == 0 || Resists(b))
            return;

        if (FindIcon(b.id) is { } icon)
        {
            if (icon.get_item().num < b.num)
                icon.set_num(b.num);
            return;
        }

        _buff_list.Add(Ui.Create<MonsterBuff>(MonsterBuff.LayoutUrl)).set_item(b);
        at_add_new_buff();
    }

    /// <summary>The passives' reaction to any new icon, be it a buff or a debuff.</summary>
    public void at_add_new_buff() => Passives.Apply((id, values) => Recover(SE_Id._se_21301, id, values));

    /// <summary>The like reaction of the passives that wait for a debuff. No rule sets it off.</summary>
    public void at_add_new_debuff() => Passives.Apply((id, values) => Recover(SE_Id._se_21401, id, values));

    public Buff get_buff(int id) => FindIcon(id)?.get_item() ?? NoBuff();

    public bool HasBuff(int id) => FindIcon(id)?.get_item().num > 0;

    public int get_buff_num() => CountIcons(Buff_Util.is_buff);

    public int get_debuff_num() => CountIcons(Buff_Util.is_debuff);

    public void reduce_num_all_buff(int num) => Prolong(_ => true, -num);

    public void reduce_num_buff(int num) => Prolong(Buff_Util.is_buff, -num);

    public void reduce_num_debuff(int num) => Prolong(Buff_Util.is_debuff, -num);

    public void add_num_buff(int num) => Prolong(Buff_Util.is_buff, num);

    public void add_num_debuff(int num) => Prolong(Buff_Util.is_debuff, num);

    /// <summary>Takes the first buff away and returns it with its count, to be handed on; id 0 when there is none.</summary>
    public Buff remove_buff() => RemoveIcons(Buff_Util.is_buff, 1);

    /// <inheritdoc cref="remove_buff()"/>
    public Buff remove_debuff() => RemoveIcons(Buff_Util.is_debuff, 1);

    public void remove_buff(int num) => RemoveIcons(Buff_Util.is_buff, num);

    public void remove_debuff(int num) => RemoveIcons(Buff_Util.is_debuff, num);

    public void clear_buff() => remove_buff(int.MaxValue);

    public void clear_debuff() => remove_debuff(int.MaxValue);

    private static Buff NoBuff() => Buff_Util.create(0, 0);

    private bool Resists(Buff b) =>
        (Buff_Util.is_buff(b) && Skill_buff_E_Util.skip_buff(this))
        || (Buff_Util.is_debuff(b) && Skill_buff_E_Util.skip_debuff(this))
        || !is_pass_buff_skill(b)
        || b.id switch
        {
            BuffId.Stun => is_not_101() || is_not_101_102() || Skill_suit_E_Util.no_be_xuanyun(_suit_skills),
            BuffId.Freeze => is_not_102() || is_not_101_102(),
            BuffId.Bleed => is_not_103(),
            BuffId.Silence => is_not_104(),
            BuffId.NoHealing => is_not_105(),
            BuffId.ArmourDown => is_not_108(),
            BuffId.HitDown => is_not_109(),
            _ => false,
        };

    // One passive keeps its holder from ever losing a turn.
    private bool is_pass_buff_skill(Buff buff) =>
        buff.id is not (BuffId.Stun or BuffId.Freeze) || !Passives.Contains(SE_Id._se_65001);

    private MonsterBuff? FindIcon(int id)
    {
        for (var i = 0; i < BuffIcons.Count; i++)
        {
            if (BuffIcons[i] is MonsterBuff icon && icon.get_item().id == id)
                return icon;
        }
        return null;
    }

    private int CountIcons(Func<Buff, bool> kind)
    {
        var count = 0;
        for (var i = 0; i < BuffIcons.Count; i++)
        {
            if (BuffIcons[i] is MonsterBuff icon && kind(icon.get_item()))
                count++;
        }
        return count;
    }

    private MonsterBuff[] IconsOf(Func<Buff, bool> kind) =>
        [.. BuffIcons.Cast<MonsterBuff>().Where(icon => kind(icon.get_item()))];

    // A buff that runs out loses its icon but keeps its count, since other units may share the record.
    private void Prolong(Func<Buff, bool> kind, int actions)
    {
        foreach (var icon in IconsOf(kind))
        {
            var left = Saturating.Add(icon.get_item().num, actions);
            if (left > 0)
                icon.set_num(left);
            else
                icon.Dispose();
        }
    }

    private Buff RemoveIcons(Func<Buff, bool> kind, int count)
    {
        var icons = IconsOf(kind);
        foreach (var icon in icons.Take(count))
            icon.Dispose();
        return icons.FirstOrDefault()?.get_item() ?? NoBuff();
    }
}
