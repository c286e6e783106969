/*
 * Reads and raises five facility levels kept in one stored row: the getters go through GetOne, and
 * each update hands the inherited Change an increment of one.
 */
namespace Orvanta.Game;

/// <summary>The stored facility levels. Their prices and limits are in <see cref="Building_up_E_Util"/>.</summary>
public sealed class SysLevel_Util : SingleRow_Util<SysLevel>
{
    public static SysLevel_Util inst => field ??= new();

    public int GetWorker() => GetOne().worker;

    public int GetTai() => GetOne().tai;

    public int GetGuaji() => GetOne().guaji;

    public int GetBag() => GetOne().bag;

    public int GetShop() => GetOne().shop;

    /// <summary>
    /// Like the other updates, it tests neither price nor limit, so the caller must do that first.
    /// </summary>
    public void UpdateWorker() => Change(levels => levels.worker++);

    public void UpdateTai() => Change(levels => levels.tai++);

    public void UpdateGuaji() => Change(levels => levels.guaji++);

    public void UpdateBag() => Change(levels => levels.bag++);

    public void UpdateShop() => Change(levels => levels.shop++);
}
