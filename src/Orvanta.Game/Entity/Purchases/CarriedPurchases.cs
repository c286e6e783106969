using System.Text.Json;

namespace Orvanta.Game;

/// <summary>Carries the growth fund and the life cards over a progress reset, in the preferences.</summary>
public static class CarriedPurchases
{
    /// <summary>Notes what the save owns, before it is dropped.</summary>
    public static void Store()
    {
        App.Prefs.SetInt(PrefKey.Fund, Sys_Util.inst.IsFund() ? 1 : 0);
        App.Prefs.SetString(PrefKey.Life, SaveJson.Write(Life_Util.inst.GetDatas().Select(card => card.key)));
    }

    /// <summary>
    /// Buys again whatever was noted. The notes outlive the commit, so a crash loses nothing;
    /// what is already owned is skipped, so it pays nothing twice either.
    /// </summary>
    public static void Restore()
    {
        if (App.Prefs.GetInt(PrefKey.Fund) == 1 && !Sys_Util.inst.IsFund())
            Fund_Util.inst.buy_fund(Recharge_E_Array.Require(Recharge_E_Util.FundPack));

        foreach (int key in NotedCards())
        {
            if (Recharge_E_Array.GetByKey(key) is not { type: PackType.LifeCard } card)
                Log.Error($"The preference \"{PrefKey.Life}\" names {key}, which is no life card.");
            else if (!Life_Util.inst.IsBuy(key))
                Life_Util.inst.buy_life(card);
        }

        DataService.AfterCommit(() =>
        {
            App.Prefs.DeleteKey(PrefKey.Fund);
            App.Prefs.DeleteKey(PrefKey.Life);
        });
    }

    private static int[] NotedCards()
    {
        try
        {
            return SaveJson.Read<int[]>(App.Prefs.GetString(PrefKey.Life).Trim()) ?? [];
        }
        catch (JsonException error)
        {
            Log.Error($"The preference \"{PrefKey.Life}\" is unreadable: {error.Message}");
            return [];
        }
    }
}
