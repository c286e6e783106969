namespace Orvanta.Game;

// Which suit a new piece bears.
public static partial class Skill_suit_E_Util
{
    /// <summary>Draws among the suits open at the player's level, unless the GM has fixed one.</summary>
    public static Skill_suit_E? get_random()
    {
        int forced = C_GM.GetSS();
        if (forced != 0)
            return get_by_index(forced - 1);

        int level = Money_Util.inst.GetLevel();
        return RandomPick.Exclusive(Skill_suit_E_Array.FindAll(suit => suit.lv <= level), suit => suit.weight);
    }

    public static Skill_suit_E? get_by_index(int index) => Skill_suit_E_Array.GetDatas().ElementAtOrDefault(index);
}
