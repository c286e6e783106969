namespace Orvanta.Game;

/// <summary>A tutorial line in a reserved table.</summary>
public sealed class New : ConfigRow
{
    public string des = "";
    public int end;
    public int stop;
    public int skip;
    public int setup;
    public int value;
    public string icon = "";
    public int post;
}

/// <summary>The table "new".</summary>
public sealed class New_Array : ConfigTable<New>;
