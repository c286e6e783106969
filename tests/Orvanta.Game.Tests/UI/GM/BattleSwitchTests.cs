/*
 * Checks that the GM panel's switches carry over into a battle built afterwards in an Arena: one
 * lets a skill be cast, two raise the hit from 1000 to 2000, and one makes the foe act next.
 */
namespace Orvanta.Game.Tests;

public sealed class BattleSwitchTests : ArenaTest
{
    [Theory]
    [InlineData(null, false, 1000, "-")]
    [InlineData("/ListView_03/0", true, 1000, "-")]
    [InlineData("/ListView_03/1", false, 2000, "-")]
    [InlineData("/ListView_03/2", false, 2000, "-")]
    [InlineData("/ListView_03/3", false, 1000, "foe")]
    public void A_switch_on_the_panel_changes_the_next_battle(string? button, bool casts, int damage, string nextToAct)
    {
        GameScene.LoadScene<C_GM>();
        if (button is not null)
            Tap(button);

        var arena = new Arena();
        arena.Act(arena.Me);
        Assert.Equal((10000 - damage, nextToAct), (arena.Foe.get_hp(), arena.Step()));

        // At a rate of zero, a skill can come back here just because of the switch.
        arena.Pal.skill_rate = 0;
        Arena.Teach(arena.Pal, "10001 1");
        Assert.Equal(casts, arena.Pal.random_skill() is not null);
    }
}
