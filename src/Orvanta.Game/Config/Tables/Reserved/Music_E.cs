namespace Orvanta.Game;

/// <summary>A sound name in a reserved table.</summary>
public sealed class Music_E : ConfigRow
{
    public string name = "";
}

/// <summary>The table "music_E".</summary>
public sealed class Music_E_Array : ConfigTable<Music_E>;
