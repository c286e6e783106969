namespace Orvanta.Game;

/// <summary>Joins a list of heroes to a row of team slots. The list's selection is the team; the slots mirror it.</summary>
public sealed class TeamPicker
{
    /// <summary>
    /// The answer to a pick that finds no slot. Left unsaid, a player who taps the heroes it wants over a full team
    /// sees the newcomers dropped while the taps on heroes already in take those out: a mix, with holes.
    /// </summary>
    public const string SlotsFull = "上阵位已满：点已上阵的英雄可换下";

    private readonly ListView list;
    private readonly List<BagHero> candidates;
    private Map_hero_show[] slots = [];

    public TeamPicker(ListView list, List<BagHero> candidates)
    {
        this.list = list;
        this.candidates = candidates;
        list.SetVirtual();
        list.Show(candidates, (Map_hero_show cell, BagHero hero) => cell.set_item(hero));
        list.ItemClick.Set(click => FollowSelection(click.Index));
    }

    /// <summary>Raised after every change of the team.</summary>
    public event Action? Changed;

    /// <summary>What the slots say of the team: null when every slot is filled.</summary>
    public string? EmptySlotsText => DefeatAdvice.EmptySlotsText(Team.Count, slots.Length);

    /// <summary>The picked heroes in the list's order, whichever slots they stand in.</summary>
    public List<BagHero> Team => [.. list.Selection.Select(index => candidates[index])];

    /// <summary>Makes the holder's children the slots, all empty. Their number limits the team.</summary>
    public void SetSlots(Container holder)
    {
        list.ClearSelection();
        slots = [.. holder.Children.Cast<Map_hero_show>()];
        foreach (Map_hero_show slot in slots)
        {
            slot.ChangesStateOnClick = false;
            slot.IsEmpty = true;
            slot.Click.Set(() => Vacate(slot));
        }
        Changed?.Invoke();
    }

    /// <summary>Picks a hero as a tap on its cell would.</summary>
    public void Pick(BagHero hero)
    {
        int index = candidates.IndexOf(hero);
        list.Select(index);
        FollowSelection(index);
    }

    private void FollowSelection(int index)
    {
        BagHero hero = candidates[index];
        if (!list.IsSelected(index))
            Array.Find(slots, slot => !slot.IsEmpty && slot.get_item() == hero)?.IsEmpty = true;
        else if (Array.Find(slots, slot => slot.IsEmpty) is { } free)
        {
            free.set_item(hero);
            free.IsEmpty = false;
            free.GetTransition("join").Play();
        }
        else
        {
            list.Deselect(index);
            KazUtil.show_msg_tips(SlotsFull);
        }
        Changed?.Invoke();
    }

    private void Vacate(Map_hero_show slot)
    {
        if (slot.IsEmpty || slot.get_item() is not { } hero)
            return;
        list.Deselect(candidates.IndexOf(hero));
        slot.IsEmpty = true;
        Changed?.Invoke();
    }
}
