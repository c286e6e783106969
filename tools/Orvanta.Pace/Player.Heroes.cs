/*
 * Awakens heroes and manages their equipment by tapping through the hero screen. Awaken records in
 * savings the gold that it could not yet pay, and SpareGold holds that back when WantsUpgrade
 * judges a price, so Awaken has to run first for upgrades to respect it. Equip strips the heroes
 * that do not fight, dresses the fighters, then improves what they wear. Work on a piece goes
 * through InSlot, which opens the hero and slot, runs the given action and closes the changer
 * again.
 */
namespace Orvanta.Pace;

// Awakening the heroes, and what they wear.
public sealed partial class Player
{
    private const string Changer = "Component_changge_equ";
    private const string Anvil = "0_equ_up";

    // A new piece starts without upgrades, so it has to be clearly better.
    private const int WorthChanging = 3;
    /// <summary>
    /// Equip measures this from its start and checks it before a step, so a step already begun may
    /// run over.
    /// </summary>
    private const int EquipSeconds = 130;
    private const double UpgradeShare = 0.08;
    private const double TaskUpgradeShare = 0.6;
    private const double NewcomerUpgradeShare = 0.5;

    /// <summary>Gold put by for an awakening.</summary>
    private int savings;

    /// <summary>
    /// The larger of the two reserves is kept, not their sum, and a twentieth of the gold stays
    /// spendable regardless. With 10000 gold, savings of 6000 and a building at 8000, 2000 is
    /// spare; with a building at 9900 it is 500, not 100.
    /// </summary>
    private int SpareGold => Math.Max(Gold - Math.Max(savings, NextBuilding), Gold / 20);

    /// <summary>The price of a bench or a worker's bed that only waits for the gold.</summary>
    private static int NextBuilding =>
        new[] { Building_up_E_Util.get_next_tai(), Building_up_E_Util.get_next_worker() }
            .FirstOrDefault(Building_up_E_Util.is_within_level)
            ?.money_value
        ?? 0;

    /// <summary>
    /// The second argument of Range is a count, so this ends at OffHand only while Weapon is 1;
    /// InSlot likewise counts positions from 1.
    /// </summary>
    private static IEnumerable<int> Positions => Enumerable.Range(EquipPosition.Weapon, EquipPosition.OffHand);

    /// <summary>The hero whose awakening the novice task is waiting for.</summary>
    private static BagHero? TaskPupil =>
        NoviceTask is { type: NoviceTaskType.Awakenings } task && !New_tk_E_Util.is_over(task)
            ? Ranked.Find(hero => task.task.Contains(KazUtil.get_color_name(hero.color + 1)))
            : null;

    /// <summary>The piece that is nearest to the level that the novice task asks for.</summary>
    private static BagEqu? TaskPiece =>
        NoviceTask is { type: NoviceTaskType.EquipmentLevel } task && !New_tk_E_Util.is_over(task)
            ? Fighters
                .SelectMany(WornBy)
                .Where(piece => Equ_upgrade_E_Util.get_level_max(piece.color) >= task.value)
                .OrderBy(piece => piece.color)
                .ThenByDescending(piece => piece.level)
                .FirstOrDefault()
            : null;

    private void Awaken()
    {
        // Worked out afresh in this pass. Once it is above zero, a spare hero is passed over
        // unless it is the task's pupil or nobody has been awakened yet.
        savings = 0;
        var (team, pupil) = (Fighters, TaskPupil);
        foreach (var hero in Ranked.Where(IsCapped))
        {
            // Others are only awakened to be given up in their turn. A newcomer only thinks of its fighters.
            bool isWanted =
                team.Contains(hero)
                || !newcomer
                    && (
                        hero == pupil
                        || diary.Count(Diary.Awakening) == 0
                        || (
                            savings == 0
                            && hero.color >= Math.Min(team.Min(other => other.color) - 1, KazUtil.COLOR_5_ORANGE)
                            && Heroes.Except(team).Count(other => other.color == hero.color + 1) < 2
                        )
                    );
            // A hero may have been given up for an earlier one in this same loop, hence the look
            // in Heroes.
            if (!isWanted || !Heroes.Contains(hero) || !HasFodder(hero))
                continue;
            int price = Component_hero_up.get_cost_gold(hero.color);
            if (Gold < price)
            {
                // The dearest awakening that is out of reach sets the reserve; cheaper ones later
                // in the loop can still go ahead.
                savings = Math.Max(savings, price);
                continue;
            }
            // Read before any tap, because the rows of the panel are addressed by their index in
            // this list.
            var candidates = BagHero_Util.inst.get_by_color_without(hero.color, hero);
            ShowHero(hero);
            hands.Tap("/Button");
            foreach (var other in FodderFor(hero))
                hands.Tap($"Component_hero_up/ListView/{candidates.IndexOf(other)}");
            int before = hero.color;
            hands.Tap("Component_hero_up/Button");
            hands.ClosePopups();
            // The colour is compared so that only an awakening that took effect enters the diary.
            if (hero.color > before)
                diary.Did(Diary.Awakening);
        }
    }

    private void Equip()
    {
        int stopsAt = SecondsLeft - EquipSeconds;
        var team = Fighters;
        // Done before the fighters are fitted, so that these pieces and their runes are in the bag
        // to choose from.
        foreach (var hero in Heroes.Except(team).ToList())
        foreach (var piece in WornBy(hero))
            InSlot(
                hero,
                PositionOf(piece),
                () =>
                {
                    TakeOutRunes(piece);
                    hands.Tap($"{Changer}/Button_down");
                }
            );
        WearTaskSuit();
        var slots = team.SelectMany(hero => Positions.Select(position => (Hero: hero, Position: position))).ToList();
        // Time is checked lazily before a slot. A swap needs a lead of 3: against a worn piece
        // with a fit of 7, a 9 is left in the bag and a 10 is put on. An empty slot counts as 0.
        foreach (var (hero, position) in slots.TakeWhile(_ => SecondsLeft > stopsAt))
            if (
                BagEqu_Util.inst.get_pos(position).MaxBy(piece => Fit(hero, piece)) is { } best
                && Fit(hero, best) >= Fit(hero, BagHero_Util.inst.get_equ(hero, position)) + WorthChanging
            )
                PutOn(hero, best);
        var worn = team.SelectMany(hero => WornBy(hero).Select(piece => (Hero: hero, Piece: piece)));
        // The task's piece comes first, then the pieces with the lowest sum of level and rune
        // levels, so that limited time and gold go to the weakest. The order is fixed when the
        // loop starts and does not follow later upgrades.
        foreach (
            var (hero, piece) in worn.OrderByDescending(entry => entry.Piece == TaskPiece)
                .ThenBy(entry => entry.Piece.level + BagEqu_Util.RunesOf(entry.Piece).Sum(rune => rune.lv))
                .TakeWhile(_ => SecondsLeft > stopsAt)
        )
            if (WantsUpgrade(piece) || BetterRune(piece) != null)
                InSlot(hero, PositionOf(piece), () => Improve(piece));
    }

    /// <summary>A suit counts for its novice task once anybody has worn it, so a spare hero tries it on.</summary>
    /// <summary>How well a piece would serve a hero: its promise, and a suit that the hero's other pieces share.</summary>
    private static int Fit(BagHero hero, BagEqu? piece) =>
        piece == null
            ? 0
            : Promise(piece)
                + (
                    piece.skill_suit != 0
                    && WornBy(hero).Exists(other => other != piece && other.skill_suit == piece.skill_suit)
                        ? 1
                        : 0
                );

    /// <summary>
    /// Nothing is worn unless the whole number of pieces that the suit asks for is there; the last
    /// hero of Ranked puts them on.
    /// </summary>
    private void WearTaskSuit()
    {
        var pieces = TaskSuitPieces();
        if (TaskSuit is { } suit && pieces.Count >= suit.num)
            pieces.ForEach(piece => PutOn(Ranked[^1], piece));
    }

    /// <summary>
    /// The piece must be among those that get_pos lists for its position, or IndexOf gives -1 and
    /// the path points to no row. The index is read inside the action, after the old piece has
    /// given up its runes.
    /// </summary>
    private void PutOn(BagHero hero, BagEqu piece) =>
        InSlot(
            hero,
            PositionOf(piece),
            () =>
            {
                if (BagHero_Util.inst.get_equ(hero, PositionOf(piece)) is { } old)
                    TakeOutRunes(old);
                hands.Tap(
                    $"{Changer}/node_bag_equ/listView_equ/{BagEqu_Util.inst.get_pos(PositionOf(piece)).IndexOf(piece)} {Changer}/Button_change"
                );
            }
        );

    /// <summary>
    /// Expects the changer to be open on this piece, as InSlot leaves it, and returns there with
    /// its own popups closed.
    /// </summary>
    private void Improve(BagEqu piece)
    {
        if (WantsUpgrade(piece))
        {
            hands.Tap($"{Changer}/node_msg_02/n25");
            while (WantsUpgrade(piece))
            {
                hands.Tap($"{Anvil}/node_up/Button_up");
                // Waits for the button to wake; asking WantsUpgrade as well ends the wait when the
                // piece has reached its cap or the next price is too high, where the button might
                // never wake.
                while (WantsUpgrade(piece) && !WidgetPath.Resolve($"{Anvil}/node_up/Button_up").Enabled)
                    hands.Pause(0.1);
                diary.Did("upgrade");
            }
            hands.ClosePopups();
        }
        if (BetterRune(piece) == null)
            return;
        hands.Tap($"{Changer}/node_msg_02/n26");
        // Asked again after a rune is set, since the weakest socket may now be another. It ends
        // because a rune goes in only if it beats the one it replaces.
        while (BetterRune(piece) is var (socket, rune))
        {
            // A tap on a filled socket takes its rune out, so that case needs a second tap to
            // select the socket.
            if (piece.kongs[socket] != BagEqu_Util.EmptySocket)
                hands.Tap($"{Anvil}/node_set/ListView/{socket}");
            hands.Tap($"{Anvil}/node_set/ListView/{socket}");
            hands.Tap($"{Anvil}/node_rune/listView_item/{RuneStacks.FindIndex(stack => stack.rune_id == rune)}");
            diary.Did("rune");
        }
        hands.ClosePopups();
    }

    private void TakeOutRunes(BagEqu piece)
    {
        if (!BagEqu_Util.RunesOf(piece).Any())
            return;
        hands.Tap($"{Changer}/node_msg_02/n26");
        // A tap empties the first filled socket, and the search starts over until FindIndex gives
        // -1.
        while (piece.kongs.FindIndex(rune => rune != BagEqu_Util.EmptySocket) is >= 0 and var socket)
            hands.Tap($"{Anvil}/node_set/ListView/{socket}");
        hands.ClosePopups();
    }

    /// <summary>A newcomer upgrades while an upgrade costs less than half its gold.</summary>
    private bool WantsUpgrade(BagEqu piece) =>
        CanUpgrade(piece)
        && UpgradeGold(piece)
            < (
                newcomer
                    ? Gold * NewcomerUpgradeShare
                    : SpareGold * (piece == TaskPiece ? TaskUpgradeShare : UpgradeShare)
            );

    /// <summary>The piece's weakest socket, and the best rune in the bag if that beats what is in it.</summary>
    private static (int Socket, int Rune)? BetterRune(BagEqu piece)
    {
        // MinBy throws on an empty sequence of tuples, so a piece without sockets has to leave
        // here.
        if (piece.kongs.Count == 0)
            return null;
        // An empty socket has no rune row and counts as level 0. With levels 3, 0 and 2, socket 1
        // is picked and any permitted rune of level 1 or more goes in; on a tie the first socket
        // is taken.
        var (socket, level) = piece
            .kongs.Select(id => Rune_E_Array.GetByKey(id)?.lv ?? 0)
            .Index()
            .MinBy(entry => entry.Item);
        var best = RuneStacks
            .Where(stack => stack.num > 0 && !BagEqu_Util.inst.is_same_rune(piece, stack.rune_id))
            .Select(stack => Rune_E_Array.Require(stack.rune_id))
            .MaxBy(rune => rune.lv);
        // Without a candidate the comparison with null is false, which gives null as well.
        return best?.lv > level ? (socket, best.key) : null;
    }

    /// <summary>
    /// The action must end with the changer still on top, because its close button is tapped next.
    /// </summary>
    private void InSlot(BagHero hero, int position, Action work)
    {
        ShowHero(hero);
        hands.Tap($"/ListView_equ/{position - 1}");
        work();
        hands.Tap($"{Changer}/node_bag_equ/Button_close");
    }

    /// <summary>
    /// Taps only where needed: it opens the hero screen if another is showing, and picks the hero
    /// unless it is already selected.
    /// </summary>
    private void ShowHero(BagHero hero)
    {
        if (GameScene.GetCurr() is not Hero_msg)
            Open("/Button_02");
        if (GameScene.GetCurrScene<Hero_msg>()?.GetItem() != hero)
            hands.Tap($"/ListView_hero/{Heroes.IndexOf(hero)}");
    }
}
