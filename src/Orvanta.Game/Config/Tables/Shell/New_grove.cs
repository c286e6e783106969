namespace Orvanta.Game;

/// <summary>One tutorial step, which also gives the opening level of a feature.</summary>
public sealed class New_grove : ConfigRow
{
    /// <summary>The step's kind and target, and the feature it opens.</summary>
    public int id;

    /// <summary>Class name of the screen on which the step runs.</summary>
    public string scene = "";

    public string des = "";
    public int end;
    public int skip;

    /// <summary>Group of steps that restart together.</summary>
    public int setup;

    /// <summary>Player level from which the step runs.</summary>
    public int value;

    public string icon = "";

    /// <summary>Who speaks: 1 the player, 2 the guide.</summary>
    public int post;
}

/// <summary>The table "new_grove".</summary>
public sealed class New_grove_Array : ConfigTable<New_grove>;
