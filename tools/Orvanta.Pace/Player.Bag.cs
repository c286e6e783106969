/*
 * Turns surplus equipment and runes into better ones, or into scrap when the bag runs short of
 * room. Spares decides which pieces may go, and it is asked again before each use because every
 * operation changes the bag. Fuse, MeltRunes, RaiseSkills and Rework choose the ingredients, and
 * Compose taps them in on the workbench screen and notes each success in the diary. That note is
 * what IsUntried reads, so it also steers which runes and keys are held back.
 */
namespace Orvanta.Pace;

// What becomes of spare pieces and runes: the compose table, or scrap.
public sealed partial class Player
{
    /// <summary>
    /// Also sizes other limits: TaskTwins holds back two pieces for each fusion, eight in all, and
    /// MeltRunes melts at most eight times.
    /// </summary>
    private const int FusionsPerVisit = 4;
    /// <summary>
    /// Both the free room below which ClearBag acts and the most pieces scrapped in one go.
    /// </summary>
    private const int RoomWanted = 20;
    private const int RunesPerMerge = 5;

    /// <summary>
    /// The suit is found by looking for its name in the task's text. It is null once the task is
    /// over, which releases the pieces held for it.
    /// </summary>
    private static Skill_suit_E? TaskSuit =>
        NoviceTask is { type: NoviceTaskType.Suit } task && !New_tk_E_Util.is_over(task)
            ? Skill_suit_E_Array.Find(suit => task.task.Contains(suit.name))
            : null;

    /// <summary>
    /// One piece for each position is enough, so duplicates of the suit stay spare.
    /// </summary>
    private static List<BagEqu> TaskSuitPieces() =>
        TaskSuit is { } suit ? [.. Bag.Where(piece => piece.skill_suit == suit.key).DistinctBy(PositionOf)] : [];

    /// <summary>The tier-1 pieces of which there are most, while the novice task asks for a higher skill.</summary>
    private static IEnumerable<BagEqu> TaskTwins() =>
        NoviceTask?.type == NoviceTaskType.EquipmentSkillLevel
            ? Bag.Where(piece => TierOf(piece) == 1)
                .GroupBy(piece => piece.equ_id)
                .MaxBy(same => same.Sum(piece => 1 << piece.skill_lv))
                ?.Take(2 * FusionsPerVisit)
                ?? []
            : [];

    /// <summary>The bag, less what a fighter should wear and what a novice task needs.</summary>
    private static List<BagEqu> Spares()
    {
        var team = Fighters;
        // For each position, the lowest promise that any fighter wears there. A bag piece that
        // beats it by WorthChanging or more is kept for that fighter.
        var weakest = Positions.ToDictionary(
            position => position,
            position => team.Min(hero => Promise(BagHero_Util.inst.get_equ(hero, position)))
        );
        // Tier-1 pieces with a raised skill are never spare, whatever their promise.
        return
        [
            .. Bag.Except(TaskSuitPieces())
                .Except(TaskTwins())
                .Where(piece =>
                    (piece.skill_lv == 1 || TierOf(piece) > 1)
                    && Promise(piece) < weakest[PositionOf(piece)] + WorthChanging
                ),
        ];
    }

    private static bool CanCompose(ComposeKind kind) => Level >= Equ_compose_E_Array.Require((int)kind).lv_limit;

    private void Fuse()
    {
        if (!CanCompose(ComposeKind.Equipment))
            return;
        // Comes before the ordinary fusions because both draw on the same iron, and the task
        // should get it first.
        if (NoviceTask is { type: NoviceTaskType.EquipmentSkillLevel } && CanCompose(ComposeKind.SkillUp))
            RaiseSkills();
        for (int fusions = 0; fusions < FusionsPerVisit; fusions++)
        {
            // A batch shares colour and tier, and needs as many pieces as its colour number but at
            // least two: colour 1 takes 2, colour 4 takes 4. While the task counts composes, the
            // tier is set to 0 for all, so that mixed tiers make up a batch sooner. The highest
            // tier goes first, then the highest colour.
            var batch = Spares()
                .Where(piece => piece.color < KazUtil.COLOR_6_YELLOW)
                .GroupBy(piece => (piece.color, Tier: NoviceTask?.type == NoviceTaskType.Composes ? 0 : TierOf(piece)))
                .Where(same => same.Count() >= Math.Max(2, same.Key.color))
                .MaxBy(same => (same.Key.Tier, same.Key.color));
            if (batch == null || !Compose(ComposeKind.Equipment, [.. batch.Take(Math.Max(2, batch.Key.color))], []))
                break;
        }
        if (RuneStacks.Exists(stack => stack.num >= 2 * RunesPerMerge))
        {
            Open("/Button_01 /ListView_type/1 /Button_compose");
            hands.Confirm();
        }
        MeltRunes();
    }

    /// <summary>What is left of each kind after the bag's free merge is melted together at the workbench, for iron.</summary>
    private void MeltRunes()
    {
        if (!CanCompose(ComposeKind.Runes))
            return;
        // While some open operation is untried, five runes of each level are held back for it.
        // With 12 of a level, one melt leaves 7, which is below the 10 then needed.
        int kept = Enum.GetValues<ComposeKind>().Any(IsUntried) ? RunesPerMerge : 0;
        for (int melts = 0; melts < 2 * FusionsPerVisit && HasTime; melts++)
        {
            // Takes the lowest level that has enough. The top level is left out of the range, and
            // 0, which is no level in it, means that none was found.
            int level = Enumerable
                .Range(1, Rune_E_Util.MaxLevel - 1)
                .FirstOrDefault(level => RunesOf(level).Count() >= RunesPerMerge + kept);
            if (level == 0 || !Compose(ComposeKind.Runes, [], [.. RunesOf(level).Take(RunesPerMerge)]))
                return;
        }
    }

    /// <summary>
    /// Lists a rune's id once for each rune in the stack, so a stack of 3 gives three entries and
    /// Take counts single runes.
    /// </summary>
    private static IEnumerable<int> RunesOf(int level) =>
        RuneStacks
            .Where(stack => Rune_E_Array.Require(stack.rune_id).lv == level)
            .SelectMany(stack => Enumerable.Repeat(stack.rune_id, stack.num));

    // Tier 1 needs no runes for it.
    private void RaiseSkills()
    {
        // The caller has checked that there is a novice task. It is asked again each round, so
        // raising stops as soon as the task is met.
        for (int fusions = 0; fusions < FusionsPerVisit && !New_tk_E_Util.is_over(NoviceTask!); fusions++)
        {
            // Both pieces must match in id and skill level. The highest skill goes first, as it is
            // closest to what the task wants.
            var pair = Bag.Where(piece => TierOf(piece) == 1)
                .GroupBy(piece => (piece.equ_id, piece.skill_lv))
                .Where(same => same.Count() >= 2)
                .MaxBy(same => (same.Key.skill_lv, same.Count()));
            if (pair == null || !Compose(ComposeKind.SkillUp, [.. pair.Take(2)], []))
                return;
        }
    }

    /// <summary>
    /// Relies on Compose counting its successes under the name of the kind.
    /// </summary>
    private bool IsUntried(ComposeKind kind) => CanCompose(kind) && diary.Count(kind.ToString()) == 0;

    /// <summary>An untried operation needs its keys left over.</summary>
    private int KeysToKeep(int key) =>
        key switch
        {
            _ when newcomer => 0,
            GoodsId.BronzeKey when IsUntried(ComposeKind.SuitExchange) || IsUntried(ComposeKind.Socket) => 1,
            GoodsId.SilverKey when IsUntried(ComposeKind.Socket) => 1,
            _ => 0,
        };

    /// <summary>Tries each of the rarer operations once, on a piece that can be spared.</summary>
    private void Rework()
    {
        Try(ComposeKind.ExtrasReset, piece => piece.level == 0, piece => Runes(piece.color, 5));
        Try(ComposeKind.MainReset, piece => PositionOf(piece) == EquipPosition.OffHand, piece => Runes(piece.color, 5));
        // Rounds up to one rune for every four levels: level 4 needs 1, level 5 needs 2.
        Try(ComposeKind.LevelReset, piece => piece.level > 0, piece => Runes(piece.color, (piece.level + 3) / 4));
        if (Held(GoodsId.BronzeKey) > 0 && Held(GoodsId.SilverKey) > 0)
            Try(ComposeKind.Socket, piece => piece.kongs.Count == 1, _ => Runes(1, 3));
        if (IsUntried(ComposeKind.Runes) && Runes(1, RunesPerMerge) is { } five)
            Compose(ComposeKind.Runes, [], five);
        if (!IsUntried(ComposeKind.SuitExchange) || Held(GoodsId.BronzeKey) == 0)
            return;
        // Two pieces alike in id and colour but of different suits.
        var pair = Spares()
            .GroupBy(piece => (piece.equ_id, piece.color))
            .Select(same => same.DistinctBy(piece => piece.skill_suit).Take(2).ToList())
            .FirstOrDefault(two => two.Count == 2);
        if (pair != null && Runes(pair[0].color, 2) is { } both)
            Compose(ComposeKind.SuitExchange, pair, both);

        // Uses the spare piece of least promise, and does nothing if piece or runes are lacking.
        // The result of Compose is dropped: a kind that failed for iron stays untried and gets
        // another chance.
        void Try(ComposeKind kind, Func<BagEqu, bool> suits, Func<BagEqu, List<int>?> runesFor)
        {
            if (IsUntried(kind) && Spares().Where(suits).MinBy(Promise) is { } piece && runesFor(piece) is { } runes)
                Compose(kind, [piece], runes);
        }

        // All or nothing: null unless the full count is there.
        static List<int>? Runes(int level, int count) =>
            RunesOf(level).Take(count).ToList() is var runes && runes.Count == count ? runes : null;
    }

    /// <returns>False when the iron doesn't reach.</returns>
    private bool Compose(ComposeKind kind, List<BagEqu> pieces, List<int> runes)
    {
        // Consecutive equipment fusions stay on the open screen, which saves the taps to reach it.
        if (kind != ComposeKind.Equipment || GameScene.GetCurr() is not Compose_02_hecheng)
            Open($"/Button_07 /Button_0{(int)kind}");
        // The list is tapped by a piece's index in Bag, so the two must be in the same order.
        foreach (var piece in pieces)
            hands.Tap(WidgetPath.Resolve($"/node_item/listView_equ/{Bag.IndexOf(piece)}"), Hands.Corner);
        if (runes.Count > 0)
            hands.Tap("/node_item/Button_02");
        // Several runes of one id tap the same row once each.
        foreach (int rune in runes)
            hands.Tap($"/node_item/listView_rune/{RuneStacks.FindIndex(stack => stack.rune_id == rune)}");
        int iron = Held(GoodsId.RefinedIron);
        hands.Tap("/Button_compose");
        // Unchanged iron is the sign that the game refused. Returning here keeps the failure out
        // of the diary.
        if (Held(GoodsId.RefinedIron) == iron)
            return false;
        while (WidgetPath.Resolve("/node").As<Component>().GetTransition("show").IsPlaying)
            hands.Pause(0.1);
        hands.ClosePopups();
        diary.Did(kind.ToString());
        return true;
    }

    private void ClearBag()
    {
        if (BagEqu_Util.inst.get_empty_size() >= RoomWanted)
            return;
        hands.Tap("/Button_01");
        if (CanBuy(Building_up_E_Util.get_next_bag(), share: 0.1))
        {
            hands.Tap("/node_rongliang/Button");
            hands.ConfirmUnlock();
        }
        // The least promising go first, but while a task counts composes, the lowest colours do.
        Scrap(
            Spares()
                .OrderBy(piece => NoviceTask?.type == NoviceTaskType.Composes ? piece.color : Promise(piece))
                .Take(RoomWanted)
        );
    }

    /// <summary>A casual player clears its bag only once it is full, of the pieces that the bag lists first.</summary>
    private void ClearFullBag()
    {
        if (BagEqu_Util.inst.get_empty_size() > 0)
            return;
        hands.Tap("/Button_01");
        Scrap(Bag.Take(RoomWanted));
    }

    /// <summary>Scraps pieces on the open bag screen.</summary>
    private void Scrap(IEnumerable<BagEqu> pieces)
    {
        // Fixes the choice before any tap, since the query behind it reads the live bag.
        var scrap = pieces.ToList();
        if (scrap.Count == 0)
            return;
        hands.Tap("/Button_piLiang");
        var listed = Bag;
        foreach (int index in scrap.Select(piece => listed.IndexOf(piece)).Order())
            hands.Tap(WidgetPath.Resolve($"/ListView_equ/{index}"), Hands.Corner);
        hands.Tap("/Button_piLiang");
        hands.Confirm();
    }
}
