namespace Orvanta.Content;

/// <summary>So many of an item. The weight counts only where one reward is drawn from several.</summary>
public readonly record struct Reward(int Id, int Count, int Weight = 1);
