namespace Orvanta.Game;

/// <summary>A battle unit, as far as the buff rules need to know it.</summary>
public interface IBuffHolder
{
    /// <summary>Whether a buff of that kind is live on the unit.</summary>
    bool HasBuff(int id);
}
