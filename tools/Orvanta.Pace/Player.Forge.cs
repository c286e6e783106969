/*
 * Runs the workshop through screen taps: crafting on the benches, hiring, customers' orders and
 * research. TendBenches first clears finished jobs, then asks ChooseRecipe what to start on the
 * benches that stand free, and the player's style decides whether ChooseAsBefore or ChooseBest
 * answers. Hire, ServeCustomers and Research stand alone and return early when there is nothing to
 * do. They draw on the same gold and diamonds, so several of the checks allow a purchase only a
 * share of what is held.
 */
namespace Orvanta.Pace;

// Benches, workers, customers and research.
public sealed partial class Player
{
    private const int ResearchPositions = 6;

    private void TendBenches()
    {
        if (CanBuy(Building_up_E_Util.get_next_tai()))
        {
            hands.Tap($"/ListView_equ_make/{Building_up_E_Util.get_tai_num()}");
            hands.ConfirmUnlock();
        }
        // Counted after the unlock above, so a bench just bought is tended in the same round.
        var benches = Enumerable.Range(0, Building_up_E_Util.get_tai_num()).ToList();
        foreach (int bench in benches)
        {
            // Popups are closed only after a finished job was tapped or a running one was rushed;
            // benches with no job, or one left running, are skipped.
            if (EquMaking_Util.inst.GetOpenJob(bench) is not { } job)
                continue;
            if (EquMaking_Util.SecondsLeft(job) <= 0)
                hands.Tap($"/ListView_equ_make/{bench}");
            else if (newcomer || !Rush(job))
                continue;
            hands.ClosePopups();
        }
        // The filter runs lazily, so a bench is checked for a job when its turn comes, not before
        // the loop.
        foreach (int bench in benches.Where(bench => EquMaking_Util.inst.GetOpenJob(bench) == null))
        {
            // Leaving altogether is enough: neither way of choosing rules a recipe out because of
            // the bench, so with nothing to make here there is nothing for the later benches
            // either.
            if (ChooseRecipe(bench) is not { } recipe)
                return;
            // After a start, the making screen moves on to the next free bench by itself.
            if (GameScene.GetCurr() is A_Main)
                hands.Tap($"/ListView_equ_make/{bench}");
            // The casual player follows the red dots on the bench's ladders, as it does those elsewhere.
            if (style != Style.Newcomer)
            {
                ImproveBench("tech", Building_up_E_Util.get_next_tai_tech(bench));
                ImproveBench("mas", Building_up_E_Util.get_next_tai_mas(bench));
                ImproveBench("skill", Building_up_E_Util.get_next_tai_skill(bench));
            }
            // The sort works in place, so it gets a copy; the sorted index is what addresses the
            // row in /ListView_drawing.
            List<BagDrawing> listed = [.. BagDrawing_Util.inst.GetDatas()];
            BagDrawing_Util.inst.sort(listed);
            hands.Tap($"/ListView_drawing/{listed.FindIndex(owned => owned.drawing_id == recipe.key)}/Button_make");
            // Still no job means that the start did not take, so the remaining benches are left
            // alone.
            if (EquMaking_Util.inst.GetOpenJob(bench) == null)
                return;
        }
    }

    private void ImproveBench(string ladder, Building_up_E? next)
    {
        // The casual player passes a larger share than the others, 0.5 against 0.15.
        if (!CanBuy(next, share: style == Style.Casual ? 0.5 : 0.15))
            return;
        hands.Tap("/ListView_up/" + ladder);
        hands.ConfirmUnlock();
    }

    /// <summary>
    /// Something that is done before the visit ends, if there is any; else the best there is. A newcomer makes the
    /// best there is.
    /// </summary>
    private Equ_drawing_E? ChooseRecipe(int bench) => style == Style.Casual ? ChooseAsBefore() : ChooseBest(bench);

    /// <summary>
    /// The first recipe of the list that it can make, which is the one made last; one for a slot left empty with
    /// nothing in the bag for it; a recipe never made once something has pointed at one.
    /// </summary>
    private Equ_drawing_E? ChooseAsBefore()
    {
        List<BagDrawing> listed = [.. BagDrawing_Util.inst.GetDatas()];
        BagDrawing_Util.inst.sort(listed);
        var recipes = listed.ConvertAll(owned => Equ_drawing_E_Array.Require(owned.drawing_id)).FindAll(CanMake);
        // Positions that a fighting hero has empty and for which the bag holds nothing; a slot
        // that the bag could fill needs no crafting.
        var wanted = EmptySlots()
            .Select(slot => slot.Position)
            .Where(position => BagEqu_Util.inst.get_pos(position).Count == 0)
            .ToHashSet();
        var untried = triesNewRecipe ? recipes.Find(recipe => MakingHistory_Util.inst.get_time(recipe.key) == 0) : null;
        // Cleared whether or not an untried recipe was found or gets made, so one hint affects one
        // choice and the next bench goes back to the usual one.
        triesNewRecipe = false;
        // An empty slot comes before the untried recipe, and the recipe at the head of the list is
        // the last resort; null means that nothing can be made.
        return recipes.Find(recipe => wanted.Contains(recipe.position)) ?? untried ?? recipes.FirstOrDefault();
    }

    /// <summary>
    /// The keys apply in turn, each only breaking ties of the one before. Finishing within the
    /// visit outranks a higher vv_lv, and among equals the position with fewer pieces of that tier
    /// or above wins: with two such weapons and one such armour, the armour is made. For a newcomer
    /// the first two keys are false for all recipes and so change nothing.
    /// </summary>
    private Equ_drawing_E? ChooseBest(int bench) =>
        Recipes
            .Where(CanMake)
            .OrderByDescending(recipe =>
                !newcomer && EquMaking_Util.inst.get_make_time(bench, recipe.key) < SecondsLeft - ClosingSeconds
            )
            .ThenByDescending(recipe =>
                !newcomer && NoviceTask?.type == NoviceTaskType.EquipmentSkillLevel && HasTime && recipe.mat_1_num == 0
            )
            .ThenByDescending(recipe => recipe.vv_lv)
            .ThenBy(recipe =>
                BagEqu_Util
                    .inst.GetDatas()
                    .Count(piece => PositionOf(piece) == recipe.position && TierOf(piece) >= recipe.vv_lv)
            )
            .ThenByDescending(recipe => recipe.make_exp)
            .FirstOrDefault();

    /// <summary>
    /// A material with a needed number of 0 is met even when none is held.
    /// </summary>
    private static bool CanMake(Equ_drawing_E recipe) =>
        Gold >= recipe.gold
        && Held(recipe.mat_1_id) >= recipe.mat_1_num
        && Held(recipe.mat_2_id) >= recipe.mat_2_num
        && Held(recipe.mat_3_id) >= recipe.mat_3_num
        && Held(recipe.mat_4_id) >= recipe.mat_4_num;

    private void Hire()
    {
        if (!IsOpen(Feature.Pub))
            return;
        var workers = WorkerState_Util.inst;
        if (CanBuy(Building_up_E_Util.get_next_worker()))
        {
            Open("/Button_08 /Button_up");
            hands.ConfirmUnlock();
        }
        var offered = Worker_E_Util.GetDatas().FindAll(worker => !workers.is_working(worker.key));
        var hired = workers.GetDatas().ConvertAll(state => Worker_E_Array.Require(state.worker_id));
        var best = offered
            .Where(worker => worker.gold <= Gold / 2 && worker.diamond <= Diamonds / 2)
            .MaxBy(worker => worker.growth);
        // Null while the pub has room, so nobody has to leave. The comparison below is then false
        // and the hiring goes ahead; in a full pub the newcomer must have strictly more growth
        // than the weakest.
        var weakest = B_08_pub.is_not_full() ? null : hired.MinBy(worker => worker.growth);
        if (best == null || weakest?.growth >= best.growth)
            return;
        Open("/Button_08");
        // The weakest leaves first to make the place that the new worker takes.
        if (weakest != null)
            hands.Tap(RowOf(weakest).Child("Button_02"));
        hands.Tap(RowOf(best).Child("Button_01"));

        static Component RowOf(Worker_E worker) =>
            ListAt("/ListView").Children.OfType<Button>().First(row => row.Text == worker.name);
    }

    private void ServeCustomers()
    {
        foreach (int customer in (int[])[1, 2])
        {
            // Serving the first customer leads away from the main screen, where the second is
            // looked for.
            hands.GoHome();
            if (!WidgetPath.Resolve($"/node_iin_0{customer}").Visible)
                continue;
            hands.Tap($"/node_iin_0{customer}");
            var wanted = Equ_drawing_E_Array.Require(Buy_equ_E_Util.get_random_drawing(customer));
            int quality = Buy_equ_E_Util.get_random_color(customer);
            var pieces = BagEqu_Util.inst.get_by_equ_id(wanted.equ_id);
            // The lowest quality that still satisfies the customer is given: for an order of
            // quality 2 with spares of 3 and 4, the 3 goes, and being above the order it needs the
            // extra confirmation.
            if (
                pieces.Intersect(Spares()).Where(piece => piece.color >= quality).MinBy(piece => piece.color)
                is not { } piece
            )
            {
                hands.Tap("/Button_cancel");
                continue;
            }
            hands.Tap(WidgetPath.Resolve($"/node_bag_equ/listView_equ/{pieces.IndexOf(piece)}"), Hands.Corner);
            hands.Tap("/Button_confirm");
            if (piece.color > quality)
                hands.Confirm();
            diary.Did("order");
        }
    }

    private void Research()
    {
        if (!IsOpen(Feature.Research))
            return;
        int open = Research_Util.inst.get_open_count(1);
        bool opensNext = open is > 0 and < ResearchPositions && Research_E_Util.get_open_cost(open + 1) < Diamonds / 2;
        // With no position open yet the screen is entered regardless of the red dot, and position
        // 1 is chosen below through Math.Max.
        if (open > 0 && !opensNext && !B_15_research.is_red())
            return;
        hands.Tap("/Button_11");
        // List rows count from 0, so row number open is the first locked position. The variable
        // keeps its old value, so the position just opened is not among those compared below.
        if (opensNext)
            hands.Tap($"/node_01/ListView/{open} /node_msg/Button_03");
        // The novice tasks ask for one high position; otherwise the lowest is the cheapest to raise.
        int position =
            NoviceTask?.type == NoviceTaskType.ResearchLevel
                ? 1
                : Enumerable.Range(1, Math.Max(open, 1)).MinBy(Research_Lv_Util.inst.GetLv);
        hands.Tap($"/node_01/ListView/{position - 1}");
        // The button's own state ends the loop, so no price is worked out here.
        while (WidgetPath.Resolve("/node_msg/Button_02").Enabled)
        {
            hands.Tap("/node_msg/Button_02");
            diary.Did("research");
        }
    }
}
