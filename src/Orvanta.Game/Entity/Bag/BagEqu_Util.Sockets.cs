namespace Orvanta.Game;

/// <summary>Sockets (kong) and the runes in them. The caller moves the rune out of or into its stack.</summary>
public sealed partial class BagEqu_Util
{
    public const int MaxSockets = 6;
    public const int EmptySocket = 0;

    /// <summary>The runes fitted in a piece, in socket order.</summary>
    public static IEnumerable<Rune_E> RunesOf(BagEqu equ) =>
        equ.kongs.Where(rune => rune > EmptySocket).Select(Rune_E_Array.Require);

    /// <summary>The gloss of a piece's runes.</summary>
    public int get_light(BagEqu equ) => RunesOf(equ).Sum(rune => rune.gloss);

    /// <summary>Whether the piece already holds a rune that raises the same attribute.</summary>
    public bool is_same_rune(BagEqu equ, int rune_id) =>
        RunesOf(equ).Any(rune => rune.type == Rune_E_Array.Require(rune_id).type);

    public void open_kong(BagEqu be)
    {
        if (be.kongs.Count < MaxSockets)
            Change(be, piece => piece.kongs.Add(EmptySocket));
    }

    /// <summary>Fits a rune in the first empty socket; false when there is none.</summary>
    public bool add_rune(BagEqu equ, int rune_id)
    {
        int socket = equ.kongs.IndexOf(EmptySocket);
        if (socket < 0)
            return false;
        Change(equ, piece => piece.kongs[socket] = rune_id);
        return true;
    }

    /// <summary>Empties a socket and returns the rune that it held, or 0.</summary>
    public int uninstall_rune(BagEqu equ, int index)
    {
        int rune = equ.kongs.ElementAtOrDefault(index);
        if (rune != EmptySocket)
            Change(equ, piece => piece.kongs[index] = EmptySocket);
        return rune;
    }
}
