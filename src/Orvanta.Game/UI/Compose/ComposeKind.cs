namespace Orvanta.Game;

/// <summary>The operations of the workbench. A value is the key of its table row and the number of its hub button.</summary>
public enum ComposeKind
{
    Equipment = 1,
    SkillUp,
    ExtrasReset,
    SuitExchange,
    LevelReset,
    MainReset,
    Runes,
    Socket,
}
