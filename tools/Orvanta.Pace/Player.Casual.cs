namespace Orvanta.Pace;

// A casual player's visit, drawn from players whom we watched play by feel. It fights with the heroes at the top of the
// list, the next battle on the map even well above its team, and tries a lost one again; it makes what it made last,
// wears only what it is led to, and spends gold only where a screen asks for it. What leads it: the tutorial, the
// novice task, a red dot, and what a defeat panel says that was missing in that battle.
public sealed partial class Player
{
    /// <summary>The players whom we watched fought five or six battles a visit; they read, and looked around.</summary>
    private const int CasualFightsPerVisit = 6;

    /// <summary>A lost battle is tried again once in the same visit, then left until the next.</summary>
    private const int CasualDefeatsPerVisit = 2;

    /// <summary>What every defeat panel says, which the players whom we watched passed over.</summary>
    private static readonly string[] DefeatTiles =
    [
        "战斗失败",
        "这一仗输在哪儿？整备好了再来挑战",
        "加入玩家群交流",
        "点击任意位置返回",
        .. DefeatAdvice.General.Select(line => line.Text),
    ];

    /// <summary>What the last defeat panel said, less what every panel says.</summary>
    private List<string> defeatSaid = [];

    /// <summary>Something has sent the player to its heroes' empty slots.</summary>
    private bool looksAtSlots;

    /// <summary>Something has pointed the player at a recipe that it has never made.</summary>
    private bool triesNewRecipe;

    private int fightsThisVisit;

    /// <summary>The players whom we watched tried battles up to six or seven levels above their strongest hero.</summary>
    private const int Daring = 8;

    private Action[] CasualChores =>
        [
            HeedDefeat,
            TendBenches,
            FillEmptySlots,
            UpgradeForTask,
            ComposeForTask,
            ClearFullBag,
            SendFreeTeams,
            ClaimGifts,
            ClaimSignIns,
            ClaimDailyTasks,
            ClaimAchievements,
            ClaimHandbook,
            OpenChests,
            Hire,
            ClaimResearch,
        ];

    /// <summary>The heroes that a player taps in the team picker: the top of the list, which puts the highest first.</summary>
    private List<BagHero> TeamOf(int size) => [.. (style == Style.Casual ? Heroes : Fighters).Take(size)];

    /// <summary>Does what the defeat panel said was missing, as far as the words lead.</summary>
    private void HeedDefeat()
    {
        var said = defeatSaid;
        defeatSaid = [];
        // A line that speaks of a better piece names upgrades only to say how to compare.
        bool better = said.Exists(line => line.Contains("背包") && line.Contains('好'));
        if (said.Exists(line => line.Contains("空着") || line.Contains("武器")))
            looksAtSlots = true;
        if (said.Exists(line => line.Contains("图纸")))
            triesNewRecipe = true;
        if (better)
            WearBetter();
        if (!better && said.Exists(line => line.Contains("强化")))
            foreach (var hero in TeamOf(TeamSize))
            foreach (var piece in WornBy(hero).Where(piece => CanUpgrade(piece) && UpgradeGold(piece) <= Gold / 2))
                InSlot(hero, PositionOf(piece), () => UpgradeOnce(piece));
    }

    /// <summary>
    /// Puts the first piece that the picker lists, which is its lowest, into each empty slot of the heroes that fight,
    /// when the bag holds one for such a slot, or a red dot on the heroes' button or a defeat sends the player there.
    /// </summary>
    private void FillEmptySlots()
    {
        if (!looksAtSlots && PageOf("/Button_02") != 1 && !HasPieceForEmptySlot)
            return;
        looksAtSlots = false;
        foreach (var hero in TeamOf(TeamSize))
        foreach (int position in Positions)
            if (
                BagHero_Util.inst.get_equ(hero, position) == null
                && BagEqu_Util.inst.get_pos(position).FirstOrDefault() is { } first
            )
                PutOn(hero, first);
    }

    /// <summary>An empty slot shows a plus on the hero screen, and the players whom we watched filled it with new pieces.</summary>
    private bool HasPieceForEmptySlot => EmptySlots().Any(slot => BagEqu_Util.inst.get_pos(slot.Position).Count > 0);

    private IEnumerable<(BagHero Hero, int Position)> EmptySlots() =>
        TeamOf(TeamSize)
            .SelectMany(hero => Positions.Select(position => (Hero: hero, Position: position)))
            .Where(slot => BagHero_Util.inst.get_equ(slot.Hero, slot.Position) == null);

    /// <summary>Swaps a worn piece for one of a higher tier or quality, as the picker shows them.</summary>
    private void WearBetter()
    {
        foreach (var hero in TeamOf(TeamSize))
        foreach (int position in Positions)
            if (
                BagEqu_Util.inst.get_pos(position).LastOrDefault() is { } best
                && Looks(best) > Looks(BagHero_Util.inst.get_equ(hero, position))
            )
                PutOn(hero, best);

        static int Looks(BagEqu? piece) => piece == null ? 0 : 10 * TierOf(piece) + piece.color;
    }

    /// <summary>The novice task that asks for a piece's level: upgrades it while the gold lasts.</summary>
    private void UpgradeForTask()
    {
        if (TaskPiece is not { } piece || UpgradeGold(piece) > Gold)
            return;
        var hero = Heroes.Find(hero => WornBy(hero).Contains(piece))!;
        InSlot(
            hero,
            PositionOf(piece),
            () =>
            {
                while (TaskPiece == piece && CanUpgrade(piece) && UpgradeGold(piece) <= Gold)
                    UpgradeOnce(piece);
            }
        );
    }

    /// <summary>The novice task that asks for a composition: the two lowest white pieces, as its words say.</summary>
    private void ComposeForTask()
    {
        if (
            NoviceTask is { type: NoviceTaskType.Composes } task
            && !New_tk_E_Util.is_over(task)
            && CanCompose(ComposeKind.Equipment)
            && Bag.Where(piece => piece.color == KazUtil.COLOR_1_WHITE).Take(2).ToList() is [_, _] pair
        )
            Compose(ComposeKind.Equipment, pair, []);
    }

    private void UpgradeOnce(BagEqu piece)
    {
        hands.Tap($"{Changer}/node_msg_02/n25");
        int level = piece.level;
        hands.Tap($"{Anvil}/node_up/Button_up");
        // The button wakes once the blow has landed, but stays grey for good at the piece's cap.
        while (CanUpgrade(piece) && !WidgetPath.Resolve($"{Anvil}/node_up/Button_up").Enabled)
            hands.Pause(0.1);
        diary.Did(piece.level > level ? "upgrade" : "failed upgrade");
        hands.ClosePopups();
    }

    /// <summary>
    /// The next battle on the way that shows no more than <see cref="Daring"/> levels above its strongest hero: the one
    /// that the novice task names, else the map's, the lowest difficulty and the
    /// earliest land first, then a challenger, a dungeon's or the trial's next floor. Once a battle has beaten it in a
    /// visit, it looks at the levels shown and keeps to those that its team has reached; a battle that beat it twice
    /// running waits until its team has the level shown, as the players whom we watched learnt to.
    /// </summary>
    private void FightOn()
    {
        if (fightsThisVisit >= CasualFightsPerVisit)
            return;
        bool beaten = diary.Battles.Exists(battle =>
            battle.Day == diary.Days.Count + 1 && battle.Visit == diary.Visits.Count + 1 && !battle.Won
        );
        var next = Opponents()
            .Where(foe => foe.Level <= TopLevel(foe) + Daring)
            .Where(foe => diary.DefeatsThisVisit(foe.Encounter) < CasualDefeatsPerVisit)
            .Where(foe =>
                diary.DefeatsRunning(foe.Encounter) < CasualDefeatsPerVisit
                || TeamOf(foe.TeamSize).Average(hero => hero.level) >= foe.Level
            )
            .Where(foe => !beaten || diary.DefeatsThisVisit(foe.Encounter) > 0 || foe.Level <= TopLevel(foe))
            .OrderByDescending(foe => IsTaskFloor(foe.Encounter))
            .ThenBy(foe => foe.Encounter is Map_E ? 0 : 1)
            .ThenBy(foe => foe.Encounter is Map_E level ? (level.lv, level.key) : (foe.Level, 0))
            .FirstOrDefault();
        if (next == null)
            return;
        fightsThisVisit++;
        int recipes = Recipes.Count();
        // The defeat panel's first line says to go back and gear up; the victory panel shows a recipe won.
        if (!next.Fight())
            looksAtSlots = true;
        else if (Recipes.Count() > recipes)
            triesNewRecipe = true;
    }

    private int TopLevel(Opponent foe) => TeamOf(foe.TeamSize).Max(hero => hero.level);

    private static bool IsTaskFloor(ConfigRow encounter) =>
        NoviceTask is { type: NoviceTaskType.Dungeon1 or NoviceTaskType.Dungeon2 } task
        && !New_tk_E_Util.is_over(task)
        && encounter is Fuben_E floor
        && floor.type == task.type - NoviceTaskType.Dungeon1 + 1
        && floor.ceng <= task.value;

    /// <summary>The lines of the defeat panel on the screen that are not its usual tiles.</summary>
    private void ReadDefeat(Widget panel) => defeatSaid = [.. TextsOf(panel).Except(DefeatTiles)];

    private static IEnumerable<string> TextsOf(Widget widget) =>
        (widget is { Visible: true, Text: { Length: > 0 } text } ? [text] : Enumerable.Empty<string>()).Concat(
            widget is Container container ? container.Children.SelectMany(TextsOf) : []
        );
}
