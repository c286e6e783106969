namespace Orvanta.Game;

/// <summary>The slots of the research pages. Only the active page's slots take effect.</summary>
public sealed class Research_Util : Entity_Util<Research>
{
    public static Research_Util inst => field ??= new();

    /// <summary>What the active page gives of a <see cref="ResearchKey"/>.</summary>
    public float get_active_value(int key)
    {
        int page = get_active_page();
        float sum = 0;
        foreach (var slot in datas)
        {
            if (slot.page == page && slot.research_key == key)
            {
                var kind = Research_E_Array.Require(key);
                sum += kind.basic_value + kind.up_value * Research_Lv_Util.inst.GetLv(slot.pos);
            }
        }
        return sum;
    }

    public int get_active_page() => Math.Max(1, Sys_Util.inst.GetResearchPage());

    public void set_active_page(int page) => Sys_Util.inst.SetResearchPage(page);

    /// <summary>The free crafts used today.</summary>
    public int get_research_equ_count() => Sys_Util.inst.GetFreeEquCount();

    public void add_research_equ_count() => Sys_Util.inst.AddFreeEquCount();

    public Research? get(int page, int pos) => datas.Find(slot => slot.page == page && slot.pos == pos);

    public int get_open_count(int page) => datas.Count(slot => slot.page == page);

    /// <summary>How many slots of a page hold each kind of research.</summary>
    public Dictionary<int, int> get_research_map(int page) =>
        datas.Where(slot => slot.page == page).CountBy(slot => slot.research_key).ToDictionary();

    /// <summary>Opens a page's next slot with a kind drawn for it.</summary>
    public void open_pos(int page)
    {
        int open = get_open_count(page);
        if (open < Research_E_Util.MAX_POS && Draw(page) is { } kind)
        {
            Insert(
                new Research
                {
                    page = page,
                    pos = open + 1,
                    research_key = kind.key,
                }
            );
        }
    }

    /// <summary>Draws a slot's kind again. The screen tests the lock.</summary>
    public void refresh(int page, int pos)
    {
        if (Draw(page) is { } kind)
            Change(get(page, pos)!, slot => slot.research_key = kind.key);
    }

    public bool IsLock(int page, int pos) => get(page, pos) is { is_lock: true };

    public void SetLock(int page, int pos) => Change(get(page, pos)!, slot => slot.is_lock = !slot.is_lock);

    private Research_E? Draw(int page) => Research_E_Util.get_random(get_research_map(page));
}
