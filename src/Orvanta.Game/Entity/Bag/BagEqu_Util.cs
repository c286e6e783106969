namespace Orvanta.Game;

/// <summary>Every piece of equipment that the player owns: how pieces come and go, and who wears them.</summary>
public sealed partial class BagEqu_Util : Entity_Util<BagEqu>
{
    /// <summary>The wearer of a piece that lies in the bag.</summary>
    public const int InBag = 0;

    /// <summary>The toast for a piece that the bag has no room for, with what frees room.</summary>
    public const string BagFull = "背包已满：分解旧装备，或扩充背包";

    private ILookup<int, BagEqu>? byWearer;

    public static BagEqu_Util inst => field ??= new();

    /// <summary>Every hero attribute asks what the hero wears, which must not cost a walk over all pieces.</summary>
    private ILookup<int, BagEqu> ByWearer => byWearer ??= datas.ToLookup(piece => piece.hero_id);

    public static Equipment_E KindOf(BagEqu piece) => Equipment_E_Array.Require(piece.equ_id);

    protected override string? Unknown(BagEqu piece) =>
        Equipment_E_Array.GetByKey(piece.equ_id) is null
            ? $"piece {piece.id} of equipment {piece.equ_id}, which the equipment table does not hold"
            : null;

    /// <summary>The skill that a piece carries, at the piece's skill level.</summary>
    public static Skill_E SkillOf(BagEqu piece) => Skill_E_Util.Require(KindOf(piece).skill_id, piece.skill_lv);

    /// <summary>The gold that decomposing the pieces pays.</summary>
    public static int DecomposeValue(IEnumerable<BagEqu> pieces) =>
        Saturating.ToInt(pieces.Sum(piece => (long)KindOf(piece).gold * KazUtil.get_equ_fenjie_x(piece.color)));

    /// <summary>Draws the suit, the main attribute and the extra attributes of a new piece, in that order.</summary>
    public static (int Suit, int Main, Dictionary<string, int> Extras) RollParts(int equ_id, int color)
    {
        int position = Equipment_E_Array.Require(equ_id).position;
        int suit = Skill_suit_E_Util.get_random()?.key ?? 0;
        int main = Equ_main_E_Util.get_random(position, null);
        return (suit, main, Equ_add_E_Util.get_random(position, color, main));
    }

    /// <summary>Puts a new piece with <paramref name="kong"/> empty sockets in the bag, whether or not it has room.</summary>
    public BagEqu add(int equ_id, int color, int skill_suit, int main, Dictionary<string, int>? add, int kong) =>
        Inserted(create_shop(equ_id, color, skill_suit, main, add, kong));

    /// <summary>Puts a piece bought in the shop in the bag, and lights the bag's red dot.</summary>
    public void add(BagEqu e)
    {
        B_01_bag.set_new_equ_red(true);
        Insert(e);
    }

    /// <summary>Puts a new piece in the bag, drawing everything but its quality and sockets.</summary>
    public BagEqu add_color_kong(int equ_id, int color, int kong)
    {
        var (suit, main, extras) = RollParts(equ_id, color);
        return add(equ_id, color, suit, main, extras, kong);
    }

    /// <summary>Builds a piece without saving it, as the shop does to show an offer.</summary>
    public BagEqu create_shop(
        int equ_id,
        int color,
        int skill_suit,
        int main,
        Dictionary<string, int>? add,
        int kong
    ) =>
        new()
        {
            equ_id = equ_id,
            color = color,
            skill_suit = skill_suit,
            main = main,
            add = add is null ? [] : new(add),
            kongs = [.. Enumerable.Repeat(EmptySocket, kong)],
        };

    public void remove(BagEqu be) => Delete(be);

    /// <summary>Turns pieces, with any runes in them, into gold, and returns how much.</summary>
    public int Decompose(IReadOnlyCollection<BagEqu> pieces)
    {
        int gold = DecomposeValue(pieces);
        foreach (var piece in pieces)
            remove(piece);
        Money_Util.inst.AddGold(gold);
        return gold;
    }

    public void SetLock(BagEqu equ) => Change(equ, piece => piece.is_lock = !piece.is_lock);

    /// <summary>Puts a piece on unchecked; <see cref="BagHero_Util.install"/> frees the slot first.</summary>
    public void install(BagHero bh, BagEqu be) => install(bh.id, be);

    public void install(int id, BagEqu be) => Change(be, piece => piece.hero_id = id);

    /// <summary>Takes a piece off, or tells the player that the bag is full. No piece counts as taken off.</summary>
    public bool uninstall(BagEqu? be)
    {
        if (be is null)
            return true;
        if (get_empty_size() <= 0)
        {
            KazUtil.show_msg_tips(BagFull);
            return false;
        }
        Change(be, piece => piece.hero_id = InBag);
        return true;
    }

    public string get_name(BagEqu equ)
    {
        string name = KindOf(equ).name;
        string? suit = Skill_suit_E_Array.GetByKey(equ.skill_suit)?.name;
        return string.IsNullOrEmpty(suit) ? name : $"{suit}◆{name}";
    }

    /// <summary>The pieces worn by the hero with that row id.</summary>
    public List<BagEqu> get_by_hero(int id) => [.. ByWearer[id]];

    public BagEqu? get_by_hero_pos(int hero_id, int pos) =>
        ByWearer[hero_id].FirstOrDefault(piece => KindOf(piece).position == pos);

    /// <summary>The pieces of one kind that lie in the bag.</summary>
    public List<BagEqu> get_by_equ_id(int id) => [.. ByWearer[InBag].Where(piece => piece.equ_id == id)];

    /// <summary>The bag's pieces for one position, or all of them for 0, sorted.</summary>
    public List<BagEqu> get_pos(int pos)
    {
        var pieces = ByWearer[InBag].Where(piece => pos <= 0 || KindOf(piece).position == pos).ToList();
        Sort(pieces);
        return pieces;
    }

    /// <summary>Sorts by tier, quality, position and kind, lowest first.</summary>
    public void Sort(List<BagEqu> list) =>
        list.SortBy(piece =>
        {
            var kind = KindOf(piece);
            return (kind.vv, piece.color, kind.position, piece.equ_id);
        });

    /// <summary>
    /// Whether a piece is better than another, by what every cell shows: more stars (tier) first, then a higher
    /// quality, then a higher upgrade level.
    /// </summary>
    public static bool Outranks(BagEqu piece, BagEqu other) => Rank(piece).CompareTo(Rank(other)) > 0;

    private static (int Tier, int Quality, int Level) Rank(BagEqu piece) =>
        (KindOf(piece).vv, piece.color, piece.level);

    /// <summary>The bag slots in use. Worn pieces take none.</summary>
    public int get_use_size() => datas.Count(piece => piece.hero_id == InBag);

    /// <summary>The free bag slots; negative when drops have overfilled the bag.</summary>
    public int get_empty_size() => Building_up_E_Util.get_bag() - get_use_size();

    protected override void OnChanged() => byWearer = null;
}
