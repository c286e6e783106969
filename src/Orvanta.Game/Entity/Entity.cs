namespace Orvanta.Game;

/// <summary>A row of the save. Each subclass is one table of its name, with a column per property, in order.</summary>
public abstract class Entity;
