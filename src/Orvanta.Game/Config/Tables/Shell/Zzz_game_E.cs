namespace Orvanta.Game;

/// <summary>A game constant; <c>key</c> is a <see cref="GameConstant"/>.</summary>
public sealed class Zzz_game_E : ConfigRow
{
    /// <summary>A number, or numbers separated by "_".</summary>
    public string value = "";
}

/// <summary>The table "zzz_game_E".</summary>
public sealed class Zzz_game_E_Array : ConfigTable<Zzz_game_E>;
