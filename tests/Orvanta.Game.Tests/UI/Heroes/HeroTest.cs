/*
 * Changes the roster and the gear through the game's own BagHero_Util and BagEqu_Util, so the
 * screens opened later list the same heroes and pieces.
 */
namespace Orvanta.Game.Tests;

/// <summary>The base of tests of the hero screens: a booted game with an empty roster, and ways to fill it.</summary>
public abstract class HeroTest : GameTest
{
    protected const int Militia = 81000001;

    protected HeroTest()
    {
        Boot();
        Heroes.DeleteAll();
    }

    protected static BagHero_Util Heroes => BagHero_Util.inst;
    protected static BagEqu_Util Pieces => BagEqu_Util.inst;

    protected static BagHero Hire(int quality = 1, int level = 1)
    {
        // Quality and level are set past the normal rules, so Update has to store them.
        var hero = Heroes.add(Militia);
        (hero.color, hero.level) = (quality, level);
        Heroes.Update(hero);
        return hero;
    }

    protected static BagEqu Forge(int position, BagHero? wearer = null)
    {
        var kind = Equipment_E_Array.Find(row => row.position == position)!;
        var piece = Pieces.add_color_kong(kind.key, KazUtil.COLOR_2_GREEN, 2);
        if (wearer != null)
            Pieces.install(wearer, piece);
        return piece;
    }

    /// <summary>
    /// Fills the bag but cannot empty it: if fewer slots are free already, nothing happens.
    /// </summary>
    protected static void LeaveBagRoom(int slots)
    {
        while (Pieces.get_empty_size() > slots)
            Forge(EquipPosition.Shoes);
    }

    protected void OpenDetail(BagHero hero)
    {
        // The index is looked up after the list screen has loaded, as row and data order must
        // agree.
        GameScene.LoadScene<B_02_hero>();
        Tap($"/ListView_hero/{Heroes.GetDatas().IndexOf(hero)}");
    }
}
