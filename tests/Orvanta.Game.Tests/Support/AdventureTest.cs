namespace Orvanta.Game.Tests;

/// <summary>Starts on the main screen, in a world whose monsters fall to one blow.</summary>
public abstract class AdventureTest : ForgeTest
{
    protected const string Result = "05_fight_success";
    protected const string FightButton = "/node_team/Button_fight";

    protected AdventureTest() => SetEveryMonster(hp: 1);

    protected static BagHero_Util Heroes => BagHero_Util.inst;

    /// <summary>Makes every monster harmless and easy to hit, with that much health.</summary>
    protected static void SetEveryMonster(int hp)
    {
        foreach (Monster_E monster in Monster_E_Array.GetDatas())
        {
            (monster.hp, monster.att, monster.ar, monster.skill_rate, monster.first_skill_rate) = (hp, 0, 0, 0, 0);
            monster.sp = 1000;
            (monster.skill_01_id, monster.skill_04_id, monster.skill_05_id, monster.skill_06_id) = (0, 0, 0, 0);
        }
    }

    protected static void OwnHeroes(int count)
    {
        while (Heroes.GetDatas().Count < count)
            Heroes.add(Heroes.GetDatas()[0].hero_id);
    }

    protected void OpenMap()
    {
        Revisit();
        Tap("/Button_change");
    }

    protected void Pick(params int[] heroes) => Array.ForEach(heroes, index => Tap($"/ListView_hero/{index}"));

    protected void FightUntil(Func<bool> over, string button = FightButton)
    {
        Tap(button);
        Assert.Equal(nameof(A_Battle), Screen);
        WaitUntil(over, atMostSeconds: 300);
    }

    protected void FightToTheResult() => FightUntil(() => Find(Result) is not null);

    protected void LeaveTheResult()
    {
        Wait(1);
        // A recipe that dropped is shown over the result.
        while (Find("Component_drawing_show") is { } reveal)
            reveal.Dispose();
        Tap(Result, 20, 730);
    }

    protected void AssertToast(string expected) => Assert.Equal(expected, Toasts[^1]);
}
