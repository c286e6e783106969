namespace Orvanta.Game;

/// <summary>A hero's row in the battle's three rankings.</summary>
public sealed record Label_rank(BattleMonster hero, string icon, string name);
