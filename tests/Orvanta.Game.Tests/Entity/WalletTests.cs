/*
 * Checks the wallet's arithmetic: paying prices, capping sums, spending and restoring stamina, and
 * turning experience into levels. Every test starts from the 100 gold and 10 diamonds that the
 * constructor sets as constants, and from a full stamina of 120. The tests act through the
 * Money_Util singleton, and those on prices and experience reboot first to read the saved row.
 */
namespace Orvanta.Game.Tests;

public sealed class WalletTests : RuleTest
{
    public WalletTests() => SetConstants((GameConstant.StartingGold, "100"), (GameConstant.StartingDiamonds, "10"));

    private static Money_Util Wallet => Money_Util.inst;

    /// <summary>
    /// A gold price of 0 is refused while a diamond price of 0 counts as paid. Type 3 is neither
    /// currency and is refused with both balances untouched.
    /// </summary>
    [Theory]
    [InlineData(MoneyType.Gold, 100, true, 0, 10, "")]
    [InlineData(MoneyType.Gold, 101, false, 100, 10, "[金币] 不足")]
    [InlineData(MoneyType.Gold, 0, false, 100, 10, "")]
    [InlineData(MoneyType.Diamond, 10, true, 100, 0, "")]
    [InlineData(MoneyType.Diamond, 11, false, 100, 10, "[钻石] 不足")]
    [InlineData(MoneyType.Diamond, 0, true, 100, 10, "")]
    [InlineData(MoneyType.Diamond, -5, false, 100, 10, "")]
    [InlineData(3, 1, false, 100, 10, "")]
    public void A_price_is_paid_whole_or_not_at_all(
        int type,
        int price,
        bool paid,
        int gold,
        int diamonds,
        string toast
    )
    {
        Assert.Equal(paid, Wallet.ReduceMoney(new Building_up_E { money_type = type, money_value = price }));

        Reboot();
        Assert.Equal((gold, diamonds, toast), (Wallet.GetGold(), Wallet.GetDiamond(), string.Concat(Toasts)));
    }

    [Fact]
    public void Sums_stop_at_the_largest_integer_and_ignore_negative_credits()
    {
        // The order matters: -5 comes last, when a sum already at the limit would visibly drop if
        // negative credits counted.
        foreach (int amount in new[] { int.MaxValue, 5, -5 })
        {
            Wallet.AddGold(amount);
            Wallet.AddDiamond(amount);
            Wallet.AddPrestige(amount);
            Wallet.AddPowerForce(amount);
        }

        int[] sums =
        [
            Wallet.GetGold(),
            Wallet.GetDiamond(),
            Wallet.GetPrestige(),
            Wallet.GetPower(),
            AchievementUtil.inst.get_value(AchievementType.GoldEarned),
        ];
        Assert.All(sums, sum => Assert.Equal(int.MaxValue, sum));
    }

    [Fact]
    public void Only_forced_stamina_passes_the_cap()
    {
        // Tuple items are evaluated left to right. Taking 121 from 120 is refused with -1 and
        // changes nothing, so taking 20 then leaves 100.
        Assert.Equal((-1, 100), (Wallet.ReducePower(121), Wallet.ReducePower(20)));
        Assert.Equal((30, 120), (Wallet.AddPower(30), Wallet.GetPower()));

        // Once forced to 125, stamina is neither raised nor trimmed back to 120 by an ordinary
        // AddPower.
        Wallet.AddPowerForce(5);
        Assert.Equal((125, 125), (Wallet.AddPower(30), Wallet.GetPower()));
    }

    /// <summary>
    /// Experience stands at 5 beforehand. A gain of 32 makes 37, which pays 10 and 20 for two
    /// levels and leaves 7; stamina gains 50 a level, from 10 to 110. The largest gain ends one
    /// level past the three rows, with the surplus dropped and stamina held at 120.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 9, 10)]
    [InlineData(5, 2, 0, 60)]
    [InlineData(32, 3, 7, 110)]
    [InlineData(int.MaxValue, 4, 0, 120)]
    public void Experience_carries_over_levels_and_tops_stamina_up_to_the_cap(int gain, int level, int exp, int stamina)
    {
        Wallet.ReducePower(110);
        Player_lv_E_Array.SetDatas(
            new() { key = 1, value = 10 },
            new() { key = 2, value = 20 },
            new() { key = 3, value = 30 }
        );
        Wallet.AddExp(5);

        Wallet.AddExp(gain);

        Reboot();
        Assert.Equal((level, exp, stamina), (Wallet.GetLevel(), Wallet.GetExp(), Wallet.GetPower()));
    }
}
