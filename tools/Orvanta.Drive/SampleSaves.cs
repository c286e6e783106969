/*
 * Brings a started game to its main screen and, for a played save, fills that save through the
 * game's own utility classes. Boot with a SampleSave waits for the main screen, skips the
 * tutorial, calls Fill with one of two Progress records, and loads the main screen again. The
 * parts of Fill build on each other: the level comes first, then the bag, the roster, the world
 * and the workshop. All of it works on the running game's shared instances, so a game must be
 * started before.
 */
namespace Orvanta.Drive;

public enum SampleSave
{
    /// <summary>
    /// Gets no filling: only the tutorial is skipped.
    /// </summary>
    New,
    Middling,

    /// <summary>Everything cleared and owned, with 2,000 pieces and 300 heroes.</summary>
    Late,
}

/// <summary>Starts games on saves that look as if they had been played for a while.</summary>
public static class SampleSaves
{
    /// <summary>
    /// The first five heroes added are awakened, levelled and equipped; FillWorld skips as many
    /// when it picks heroes for the expedition.
    /// </summary>
    private const int TeamSize = 5;
    /// <summary>
    /// Positions are numbered from 1, so a hero gets pieces for 1 to 6, and the team 30 in all.
    /// </summary>
    private const int Positions = 6;

    private static readonly Progress Middling = new(
        Level: 35,
        Lands: 9,
        Tier: 3,
        Heroes: 24,
        Pieces: 50,
        Stock: 12,
        Floors: 6,
        Prestige: 400
    );
    private static readonly Progress Late = new(
        Level: 100,
        Lands: 20,
        Tier: 5,
        Heroes: 300,
        Pieces: 2000,
        Stock: 900,
        Floors: 19,
        Prestige: 9000
    );

    /// <summary>Runs a game that has just been started up to its main screen.</summary>
    public static void Boot(this HeadlessGame game)
    {
        for (int frames = 0; GameScene.GetCurr() is not A_Main; frames++)
        {
            // The game gets 601 frames, about ten seconds on its clock, before this gives up
            // rather than looping for ever.
            if (frames > 600)
                throw new DriveException("the game does not get past its loading screen");
            game.RunFrame();
        }
    }

    /// <summary>Boots a game on an empty data folder, skips the tutorial, and fills the save.</summary>
    public static void Boot(this HeadlessGame game, SampleSave save)
    {
        game.Boot();
        game.Tap(WidgetPath.Resolve("text_past"));
        if (save != SampleSave.New)
            Fill(save == SampleSave.Late ? Late : Middling);
        // The main screen was up while the save changed beneath it, so it is loaded anew.
        GameScene.LoadScene<A_Main>();
        game.RunFrame();
    }

    /// <summary>
    /// Keep the order: Polished draws from the runes and FillWorkshop from the recipes that FillBag
    /// adds, FillWorld sends out heroes of FillRoster, and the benches depend on the level reached
    /// here.
    /// </summary>
    private static void Fill(Progress progress)
    {
        var wallet = Money_Util.inst;
        while (wallet.GetLevel() < progress.Level)
            wallet.AddLevel();
        // Middling gets 12 * 90,000 = 1,080,000 gold and Late 81,000,000, which still fits an int.
        wallet.AddGold(progress.Stock * 90_000);
        wallet.AddDiamond(progress.Stock * 150);
        wallet.AddPrestige(progress.Prestige);
        FillBag(progress);
        FillRoster(progress);
        FillWorld(progress);
        FillWorkshop();
    }

    private static void FillBag(Progress progress)
    {
        foreach (var goods in Goods_E_Array.FindAll(goods => goods.is_bag == 1))
            BagGoods_Util.inst.add(goods.key, progress.Stock * (goods.key == GoodsId.RefinedIron ? 100 : 1));
        foreach (var rune in Rune_E_Array.FindAll(rune => rune.lv <= progress.Tier + 2))
            BagRune_Util.inst.add(rune.key, progress.Stock);
        foreach (var recipe in Equ_drawing_E_Array.FindAll(recipe => recipe.vv_lv <= progress.Tier))
            BagDrawing_Util.inst.add(recipe.key);
        for (int i = 0; i < progress.Pieces; i++)
            NewPiece(kind => kind.vv <= progress.Tier, App.Random.Range(1, progress.Tier + 2));
        // Enlarges the bag until ten places are free or there is no next level, whichever comes
        // first.
        while (BagEqu_Util.inst.get_empty_size() < 10 && Building_up_E_Util.get_next_bag() != null)
            Building_up_E_Util.update_bag_level();
    }

    private static void FillRoster(Progress progress)
    {
        var roster = BagHero_Util.inst;
        for (int i = 0; i < progress.Heroes; i++)
        {
            var hero = roster.add(RandomPick.Uniform(Hero_E_Array.FindAll(kind => kind.vv <= progress.Tier + 1))!.key);
            if (i >= TeamSize)
                continue;
            // For Middling this awakens a hero until its color is 4, one above the tier.
            while (hero.color < progress.Tier + 1)
                roster.awake(hero);
            roster.up_level_to_max(hero);
            for (int position = 1; position <= Positions; position++)
                BagEqu_Util.inst.install(
                    hero,
                    Polished(NewPiece(kind => kind.vv == progress.Tier && kind.position == position, progress.Tier + 1))
                );
        }
    }

    private static void FillWorld(Progress progress)
    {
        // The first land keeps its last difficulty, so that the tour has a battle to fight.
        var levels = Map_E_Array.GetDatas();
        // Rows are taken five to a land. Middling's 9 lands give rows 0 to 3 and, of rows 5 to 44,
        // those with lv up to 3; row 4 is the one left to fight. The table needs at least 5 *
        // Lands rows, as a slice past the end throws.
        foreach (
            var level in levels
                .Take(4)
                .Concat(levels[5..(5 * progress.Lands)].Where(level => level.lv <= progress.Tier))
        )
            Map_Tong_Util.inst.add(level.key);
        for (int type = 1; type <= 4; type++)
        for (int floor = 0; floor < progress.Floors; floor++)
            Fuben_Util.inst.Add(type);
        ShiLian_Util.inst.SetTime();
        ShiLian_Util.inst.SetTong(4 * progress.Floors);

        Building_up_E_Util.update_guaji_level();
        int expedition = Map_E_Array.GetDatas()[5].key;
        Guaji_Util.inst.add(expedition);
        // Takes the sixth and seventh heroes, so that the equipped five stay free. The list is
        // copied first, so the loop does not run over a live one while heroes are sent off.
        foreach (var hero in BagHero_Util.inst.GetDatas().Skip(TeamSize).Take(2).ToList())
            BagHero_Util.inst.start_guaji(hero, expedition);
    }

    private static void FillWorkshop()
    {
        // With no next level the left side is null, the comparison is false and the loop ends.
        while (Building_up_E_Util.get_next_tai()?.limit_value <= Money_Util.inst.GetLevel())
            Building_up_E_Util.update_tai_level();
        // Starts at 2 and stops below the count: with five benches, 2, 3 and 4 are put to work.
        for (int bench = 2; bench < Building_up_E_Util.get_tai_num(); bench++)
            EquMaking_Util.inst.add(
                bench,
                RandomPick.Uniform(BagDrawing_Util.inst.GetDatas())!.drawing_id,
                is_new: false
            );
        WorkerState_Util.inst.add(Worker_E_Util.GetDatas()[^1].key);
    }

    /// <summary>
    /// At least one kind must satisfy the predicate, since the pick is used without a check for
    /// null.
    /// </summary>
    private static BagEqu NewPiece(Predicate<Equipment_E> isWanted, int quality) =>
        BagEqu_Util.inst.add_color_kong(
            RandomPick.Uniform(Equipment_E_Array.FindAll(kind => isWanted(kind)))!.key,
            quality,
            App.Random.Range(1, quality + 1)
        );

    private static BagEqu Polished(BagEqu piece)
    {
        // A piece of color 4 is raised to level 8.
        while (piece.level < 2 * piece.color)
            BagEqu_Util.inst.up_level(piece, is_hero: false);
        BagEqu_Util.inst.add_rune(piece, RandomPick.Uniform(BagRune_Util.inst.GetDatas())!.rune_id);
        return piece;
    }

    /// <summary>
    /// How far a save has come. Tier is a ceiling for what is drawn, with one or two added for
    /// heroes, runes and quality; Stock multiplies the gold, diamonds, goods and runes.
    /// </summary>
    private sealed record Progress(
        int Level,
        int Lands,
        int Tier,
        int Heroes,
        int Pieces,
        int Stock,
        int Floors,
        int Prestige
    );
}
