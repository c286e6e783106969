/*
 * Checks the wallet, the stacks and the worn pieces of the open save, and yields a line for each
 * rule that is broken. The monkey reads only the first one, so the checks after it do not run
 * then.
 */
namespace Orvanta.Playtest;

/// <summary>What must hold of the save after any input.</summary>
public static class SaveCheck
{
    public static IEnumerable<string> Faults()
    {
        if (!DataService.IsOpen)
            yield break;
        var wallet = Money_Util.inst;
        if (Math.Min(Math.Min(wallet.GetGold(), wallet.GetDiamond()), Math.Min(wallet.GetPower(), wallet.GetExp())) < 0)
            yield return "the wallet holds less than nothing";
        if (
            BagGoods_Util.inst.GetDatas().Exists(stack => stack.num < 0)
            || BagRune_Util.inst.GetDatas().Exists(stack => stack.num < 0)
        )
            yield return "a stack holds less than nothing";

        var heroes = BagHero_Util.inst.GetDatas().Select(hero => hero.id).ToHashSet();
        var worn = BagEqu_Util.inst.GetDatas().FindAll(piece => piece.hero_id != BagEqu_Util.InBag);
        if (worn.Exists(piece => !heroes.Contains(piece.hero_id)))
            yield return "a piece is worn by a hero who is gone";
        // Two pieces with the same hero and position count once, so two worn pieces in one place
        // give 1 against 2.
        if (worn.DistinctBy(piece => (piece.hero_id, BagEqu_Util.KindOf(piece).position)).Count() != worn.Count)
            yield return "a hero wears two pieces in one place";
    }
}
