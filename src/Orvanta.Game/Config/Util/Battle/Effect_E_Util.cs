namespace Orvanta.Game;

/// <summary>Finds the clip that a skill plays.</summary>
public static class Effect_E_Util
{
    private static RowIndex<string, Effect_E> ByName => field ??= new(effect => effect.name);

    public static Effect_E? get(string name) => ByName.First(name);
}
