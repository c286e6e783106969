using System.Text.Json;

namespace Orvanta.Game;

/// <summary>Pays what the game server grants. A grant that makes no sense is logged and costs the others nothing.</summary>
internal static class ServerGrants
{
    public static void PayAll(JsonElement grants)
    {
        if (grants.ValueKind != JsonValueKind.Array)
        {
            Log.Error("The server's grants are not a list.");
            return;
        }
        foreach (var grant in grants.EnumerateArray())
        {
            if (!TryRead(grant, out int keyId, out int num) || !TryPay(keyId, num))
                Log.Error("Skipped the server's grant " + grant.GetRawText());
        }
    }

    private static bool TryRead(JsonElement grant, out int keyId, out int num)
    {
        keyId = num = 0;
        if (grant.ValueKind != JsonValueKind.Object || !grant.TryGetProperty("keyId", out var key))
            return false;
        if (grant.TryGetProperty("num", out var count) && count.ValueKind == JsonValueKind.Number)
            num = count.TryGetInt32(out int whole) ? whole : 0;
        return int.TryParse(key.ToString(), out keyId);
    }

    /// <summary>False when the id is of a kind that can be granted, but the game has no such thing.</summary>
    private static bool TryPay(int keyId, int num) =>
        keyId switch
        {
            >= 10000000 and <= 19000000 => Pay(Goods_E_Array.GetByKey(keyId), _ => BagGoods_Util.inst.add(keyId, num)),
            >= 81000000 and <= 89000000 => Pay(Hero_E_Array.GetByKey(keyId), _ => BagHero_Util.inst.add(keyId)),
            >= 90000000 and <= 99000000 => Pay(
                Equ_drawing_E_Array.GetByKey(keyId),
                _ => BagDrawing_Util.inst.add(keyId)
            ),
            // A worker, who is the player's once the pack that sells them counts as bought.
            >= 1000 and < 2000 => Pay(
                Recharge_E_Util.get_by_item_value(keyId),
                pack => Recharge_Util.inst.AddCount(pack.key)
            ),
            < 100 => Pay(Recharge_E_Array.GetByKey(keyId), PayPack),
            _ => true,
        };

    private static bool Pay<TRow>(TRow? row, Action<TRow> pay)
        where TRow : ConfigRow
    {
        if (row is not null)
            pay(row);
        return row is not null;
    }

    private static void PayPack(Recharge_E pack)
    {
        Recharge_E_Util.Grant(pack);
        Recharge_E_Util.buy(pack);
    }
}
