namespace Orvanta.Pace;

// Videos, the gold exchange and redeem codes: what the game offers besides its chores.
public sealed partial class Player
{
    /// <summary>A video is watched to its end.</summary>
    private const int AdSeconds = 30;

    /// <summary>Videos watched to finish pieces; more would eat the visit.</summary>
    private const int RushAdsPerVisit = 2;

    /// <summary>A piece is only worth a video when it would keep its bench busy this long.</summary>
    private const int RushAdSeconds = 1200;

    private const double RushDiamondShare = 0.01;
    private const double ExchangeDiamondShare = 0.05;

    private int rushAdsWatched;

    private static bool IsAdReady => AdUtil.GetAdWaitCount() > 0 && AdUtil.GetAdWaitTime() <= 0;

    /// <summary>Finishes a piece early with a video, or with diamonds when that costs next to nothing.</summary>
    private bool Rush(EquMaking job)
    {
        int secondsLeft = EquMaking_Util.SecondsLeft(job);
        bool byAd = IsAdReady && rushAdsWatched < RushAdsPerVisit && secondsLeft >= RushAdSeconds;
        bool byDiamonds =
            secondsLeft > SecondsLeft && EquMaking_Util.inst.get_over_force_cost(job) <= RushDiamondShare * Diamonds;
        if (!byAd && !byDiamonds)
            return false;
        hands.Tap($"/ListView_equ_make/{job.tai}");
        if (byAd)
        {
            hands.Tap("Component_time/Button_01");
            WatchAd();
            rushAdsWatched++;
        }
        else
            hands.Tap("Component_time/Button_02");
        diary.Did("rush");
        return true;
    }

    /// <summary>The bat on the main screen pays for a video.</summary>
    private void CatchBat()
    {
        if (!IsAdReady || !WidgetPath.Resolve("/Label_bat_move").Visible)
            return;
        hands.Tap("/Label_bat_move/Button");
        hands.Confirm();
        WatchAd();
        diary.Did("bat");
    }

    private void WatchAd()
    {
        hands.Pause(AdSeconds);
        hands.Tap("Card_ad/Button_close");
        hands.ClosePopups();
        diary.Did("ad");
    }

    /// <summary>The store pays a gift for so many videos a day.</summary>
    private void ClaimWelfare()
    {
        if (!IsOpen(Feature.Shop) || Sys_Util.inst.GetAdCount() == 0)
            return;
        Open("/ListView_act/recharge /Button_05");
        while (
            ListAt("/ListView_05")
                .Children.Cast<Component>()
                .FirstOrDefault(row => row.GetPage() == RewardState.Claimable)
                is { } row
        )
        {
            hands.Tap(row.Child("Button_01"));
            hands.ClosePopups();
            diary.Did("welfare");
        }
    }

    /// <summary>Diamonds for gold, while the day's exchanges stay cheap.</summary>
    private void ExchangeDiamonds()
    {
        if (Component_golden.NextOffer is not { } first || first.diamond > ExchangeDiamondShare * Diamonds)
            return;
        Open("/ListView_act/recharge /Button_01");
        var exchange = Recharge_E_Array.Require(Recharge_E_Util.GoldExchangePack);
        hands.Tap(
            ListAt("/ListView_01")
                .Children.Cast<Component>()
                .First(row => row.Child("text_name").Text == exchange.gift_name)
                .Child("Button")
        );
        while (
            Component_golden.NextOffer is { } offer
            && Component_golden.get_golden_count() < Component_golden.get_golden_max()
            && offer.diamond <= ExchangeDiamondShare * Diamonds
        )
        {
            hands.Tap("Component_golden/Button");
            diary.Did("exchange");
        }
        hands.ClosePopups();
    }

    /// <summary>Types in every code that the game has shown somewhere.</summary>
    private void Redeem()
    {
        foreach (string code in diary.Codes.ToList())
        {
            Open("/node_player 1_msg/ListView/0 Component_exchange/text");
            game.Type(code);
            int toasts = game.Toasts.Count;
            hands.Tap("Component_exchange/Button");
            diary.Typed(code);
            if (!game.Toasts.Skip(toasts).Any(toast => toast.StartsWith("兑换码", StringComparison.Ordinal)))
                diary.Did("code");
            hands.ClosePopups();
            hands.Tap("Component_exchange/node_di/Button_close 1_msg/node_di/Button_close");
        }
    }
}
