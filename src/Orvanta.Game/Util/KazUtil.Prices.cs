namespace Orvanta.Game;

/// <summary>The game's shared helpers. This file: prices, which read as free when there is nothing to pay.</summary>
public static partial class KazUtil
{
    public const string Free = "免费";

    /// <summary>"花费20钻石", or "免费" for a price of nothing.</summary>
    public static string cost_text(int amount, string unit) => amount > 0 ? $"花费{amount}{unit}" : Free;

    /// <summary>A price beside its coin; a price of nothing shows the word alone.</summary>
    public static void show_price(Label price, int amount)
    {
        price.Text = amount > 0 ? $"{amount}" : Free;
        price.Child("icon").Visible = amount > 0;
    }
}
