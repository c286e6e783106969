namespace Orvanta.Game;

// The material slots. A slot is plus (open and empty), filled or locked. What it shows stays in the bag until it is used.
public abstract partial class Compose_02
{
    // The pages of a slot.
    private const int PLUS = 0;
    private const int KEY = 1;
    private const int LOCK = 2;

    private readonly List<Button> _nodes = [];
    private int openAtFirst;

    /// <summary>The slotted pieces, in slot order.</summary>
    protected List<BagEqu> Pieces => [.. _nodes.Select(getBagEquItem).OfType<BagEquItem>().Select(c => c.get_item())];

    /// <summary>The slotted runes, in slot order.</summary>
    protected List<Rune_E> Runes => [.. _nodes.Select(RuneIn).OfType<Rune_E>()];

    protected bool IsFirstSlotFilled => get_what(_nodes[0]) is not null;

    /// <summary>Whether the piece that a cell shows lies in a slot.</summary>
    public bool is_equ_same(BagEquItem cell) => SlotOf(cell.get_item()) is not null;

    /// <summary>Takes a piece out of its slot; false when it lies in none.</summary>
    public bool remove_item_p(BagEqu item)
    {
        if (SlotOf(item) is not { } slot)
            return false;
        remove_item(slot);
        check_ok();
        return true;
    }

    /// <summary>Names the operation's slots in the order in which they fill; 0 is the centre. The rest stay locked.</summary>
    protected void UseSlots(int open, params int[] numbers)
    {
        openAtFirst = open;
        foreach (var slot in numbers.Select(SlotNumbered))
        {
            _nodes.Add(slot);
            slot.Click.Set(() =>
            {
                if (!IsComposing && remove_item(slot))
                    check_ok();
            });
        }
        ClearSlots();
    }

    /// <summary>Leaves the slots as they were when the screen opened.</summary>
    protected void ClearSlots()
    {
        _nodes.ForEach(set_lock);
        open_plus(openAtFirst);
    }

    /// <summary>Empties and locks every slot but the first, whose piece is drawn afresh.</summary>
    protected void KeepFirstPiece()
    {
        foreach (var slot in _nodes.Skip(1))
            set_lock(slot);
        if (getBagEquItem(_nodes[0]) is { } cell)
            cell.set_item(cell.get_item());
    }

    protected int get_plus_num() => _nodes.Count(is_plus);

    protected int get_what_num() => _nodes.Count(slot => get_what(slot) is not null);

    protected int get_equ_num() => _nodes.Count(slot => getBagEquItem(slot) is not null);

    protected int get_rune_num() => _nodes.Count(slot => getBagRuneItem(slot) is not null);

    /// <summary>Opens the first locked slots.</summary>
    protected void open_plus(int num) => _nodes.Where(is_lock).Take(num).ToList().ForEach(set_plus);

    /// <summary>Locks the first slots that are open and empty.</summary>
    protected void close_plus(int num) => _nodes.Where(is_plus).Take(num).ToList().ForEach(set_lock);

    private static void set_plus(Button slot) => slot.SetPage(PLUS);

    private static bool is_plus(Button slot) => slot.GetPage() == PLUS && get_what(slot) is null;

    private static bool is_lock(Button slot) => slot.GetPage() == LOCK;

    private static BagEquItem? getBagEquItem(Button slot) => slot.Find(nameof(BagEquItem)) as BagEquItem;

    private static BagRuneItem? getBagRuneItem(Button slot) => slot.Find(nameof(BagRuneItem)) as BagRuneItem;

    private static Widget? get_what(Button slot) => (Widget?)getBagEquItem(slot) ?? getBagRuneItem(slot);

    private static Rune_E? RuneIn(Button slot) =>
        getBagRuneItem(slot) is { } cell ? Rune_E_Array.Require(cell.get_item().rune_id) : null;

    private Button SlotNumbered(int number) => _disc.Child<Button>("Button_item_0" + number);

    private Button? SlotOf(BagEqu piece) => _nodes.Find(slot => getBagEquItem(slot)?.get_item() == piece);

    private int get_rune_num(int id) => Runes.Count(rune => rune.key == id);

    private void set_lock(Button slot)
    {
        remove_item(slot);
        slot.SetPage(LOCK);
    }

    private bool remove_item(Button slot)
    {
        if (get_what(slot) is not { } cell)
            return false;
        if (cell is BagEquItem piece)
            _bag.set_selected(piece.get_item(), false);
        cell.Dispose();
        return true;
    }

    /// <summary>A slot reserves nothing: a slotted rune may since have been fitted to a piece, for one.</summary>
    private void RemoveWhatLeftTheBag()
    {
        foreach (var slot in Enumerable.Reverse(_nodes))
        {
            bool pieceGone =
                getBagEquItem(slot)?.get_item() is { } piece
                && (piece.is_lock || !BagEqu_Util.inst.get_by_equ_id(piece.equ_id).Contains(piece));
            bool runeGone = RuneIn(slot) is { } rune && get_rune_num(rune.key) > BagRune_Util.inst.get_num(rune.key);
            if (pieceGone || runeGone)
                remove_item(slot);
        }
    }
}
