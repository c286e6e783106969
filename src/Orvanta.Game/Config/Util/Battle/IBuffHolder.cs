namespace Orvanta.Game;

// WIRE(BattleMonster): declare BattleMonster as an IBuffHolder
/// <summary>A battle unit, as far as the buff rules need to know it.</summary>
public interface IBuffHolder
{
    /// <summary>The unit's buff of that kind; one with no actions left when it has none.</summary>
    Buff get_buff(int id);
}
