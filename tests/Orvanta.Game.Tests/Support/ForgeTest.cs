/*
 * Boots the game, ends the job on bench 0 and overwrites one recipe's costs, so that tests of
 * making can assert exact numbers. The helpers change the save or the configuration rows directly,
 * and the main screen is then loaded again to be built from the new state. ReachLevel and
 * OwnBenches only raise, so call them with rising targets.
 */
namespace Orvanta.Game.Tests;

/// <summary>Starts on the main screen with free benches, and one recipe whose numbers no rebalancing changes.</summary>
public abstract class ForgeTest : GameTest
{
    protected const int RecipeId = 90300001;
    protected const string Confirm = "Label_common_02/Button_01";
    protected const string ConfirmUnlock = "Label_common_04/Button_01";

    protected ForgeTest()
    {
        Boot();
        if (Benches.GetOpenJob(0) is { } firstJob)
            Benches.over(firstJob);
        BagDrawing_Util.inst.add(RecipeId);
        (Recipe.gold, Recipe.make_time, Recipe.make_exp, Recipe.star_skill_01) = (100, 600, 2, 0);
        Revisit();
    }

    protected static Equ_drawing_E Recipe => Equ_drawing_E_Array.Require(RecipeId);
    protected static EquMaking_Util Benches => EquMaking_Util.inst;
    protected static Money_Util Wallet => Money_Util.inst;
    protected static IReadOnlyList<BagEqu> Pieces => BagEqu_Util.inst.GetDatas();

    protected static string Tile(int bench) => $"/ListView_equ_make/{bench}";

    protected static A_Main Revisit() => GameScene.LoadScene<A_Main>();

    protected static void ReachLevel(int level)
    {
        while (Wallet.GetLevel() < level)
            Wallet.AddLevel();
    }

    /// <summary>
    /// Adds just the difference to the threshold of that level, so the prestige lands exactly on
    /// it. A level without a row throws.
    /// </summary>
    protected static void ReachVip(int level) =>
        Wallet.AddPrestige(Vip_lv_E_Util.get_by_lv(level)!.prestige - Wallet.GetPrestige());

    protected static void OwnBenches(int count)
    {
        while (Building_up_E_Util.get_tai_num() < count)
            Building_up_E_Util.update_tai_level();
        Revisit();
    }

    /// <summary>Gives the recipe these bonuses, one for each star, and the player that many stars of it.</summary>
    protected static void EarnStars(int stars, params int[] bonuses)
    {
        // The three zeros pad a short list: EarnStars(2, 5) gives the slots 5, 0 and 0. Bonuses
        // beyond the third are ignored.
        int[] slots = [.. bonuses, 0, 0, 0];
        (Recipe.star_skill_01, Recipe.star_skill_02, Recipe.star_skill_03) = (slots[0], slots[1], slots[2]);
        Recipe.vv_lv = 3;
        BagDrawing_Util.inst.get(RecipeId)!.star = stars;
    }

    protected static void Develop(int researchKey, float value)
    {
        var kind = Research_E_Array.Require(researchKey);
        (kind.basic_value, kind.up_value) = (value, 0);
        Research_Util.inst.open_pos(page: 1);
        // Relies on open_pos having put its new entry last.
        Research_Util.inst.GetDatas()[^1].research_key = researchKey;
    }

    protected void WatchTheAd()
    {
        // The button is looked up once and kept, so the wait and the tap concern the same widget.
        var wayOut = Get("Card_ad/Button_close");
        WaitUntil(() => wayOut is { IsShown: true, Touchable: true });
        Game.Tap(wayOut);
    }
}
