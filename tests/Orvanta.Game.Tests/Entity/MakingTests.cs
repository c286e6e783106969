/*
 * Checks equipment crafting on benches: taking and ending a job, its duration, the price of
 * finishing early, and the rolls for quality and sockets. The constructor loads one recipe with
 * three star bonuses, one worker kind and an unimproved bench. Tests that need bonuses call
 * Develop, which sets level, worker, stars, bench and research together, so their expected numbers
 * depend on both setups. Rolls are made predictable by scripting the values that Random returns,
 * and start times are compared exactly, which needs a clock that stands still during a test.
 */
namespace Orvanta.Game.Tests;

public sealed class MakingTests : RuleTest
{
    private const int Recipe = 90000001;

    public MakingTests()
    {
        Equ_drawing_E_Array.SetDatas(
            new Equ_drawing_E
            {
                key = Recipe,
                vv_lv = 3,
                make_time = 1000,
                star_skill_01 = StarBonus.Time,
                star_skill_02 = StarBonus.Quality,
                star_skill_03 = StarBonus.Sockets,
            }
        );
        Equ_drawing_star_E_Array.SetDatas(
            new() { key = StarBonus.Time, value = 0.125f },
            new() { key = StarBonus.Quality, value = 0.5f },
            new() { key = StarBonus.Sockets, value = 1 }
        );
        Worker_E_Array.SetDatas(
            new Worker_E
            {
                key = 1,
                tech_growth = 100,
                mas_growth = 50,
                skill_growth = 25,
            }
        );
        // Level and value stay 0, so an unimproved bench takes nothing off the recipe's 1000
        // seconds.
        Building_up_E_Array.SetDatas(new Building_up_E { key = FacilityKind.BenchTech });
        BagDrawing_Util.inst.add(Recipe);
    }

    private static EquMaking_Util Benches => EquMaking_Util.inst;

    /// <summary>
    /// The first job of a new player starts 3600 seconds in the past. The second call also passes
    /// is_new as true but starts at the present time, so the head start is given once. The reboot
    /// between them shows that an occupied bench is still occupied after loading.
    /// </summary>
    [Fact]
    public void A_bench_takes_a_job_only_when_free_and_a_new_players_first_is_an_hour_old()
    {
        Assert.True(Benches.add(0, Recipe, is_new: true));
        Assert.Equal(KazUtil.GetTime() - 3600, Benches.get(0)!.start_time);
        Reboot();
        Assert.False(Benches.add(0, Recipe, is_new: false));

        Benches.over(Benches.get(0)!);
        Assert.True(Benches.add(0, Recipe, is_new: true));
        Assert.Equal((KazUtil.GetTime(), 1000), (Benches.get(0)!.start_time, Benches.get(0)!.make_time));
    }

    /// <summary>
    /// While a free craft is left the time is 0; add_research_equ_count uses up the only one. In
    /// the formula 2 is 1 plus the research value, 1000 is level 10 times tech_growth 100, 0.25
    /// comes from the bench and 0.125 from the star. The result of 312.5 comes out as 312.
    /// </summary>
    [Fact]
    public void Workers_research_bench_and_stars_shorten_a_job_once_the_free_crafts_are_used()
    {
        Develop((ResearchKey.MakingSpeed, 1), (ResearchKey.FreeCrafts, 1));
        Assert.Equal(0, Benches.get_make_time(2, Recipe));

        Research_Util.inst.add_research_equ_count();

        // 1000 / (2 * 1000 * 0.0005 + 1) * (1 - 0.25 - 0.125)
        Assert.Equal(312, Benches.get_make_time(2, Recipe));
    }

    /// <summary>
    /// The price is 0 with no time left and stops rising at 500, first reached at 89300 seconds.
    /// Each job has already run for 5 seconds and is made 5 seconds longer, so pricing by the full
    /// duration instead of the remainder would fail near the edges.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(60, 3)]
    [InlineData(600, 9)]
    [InlineData(3600, 34)]
    [InlineData(7200, 61)]
    [InlineData(86400, 486)]
    [InlineData(89299, 499)]
    [InlineData(89300, 500)]
    [InlineData(999999, 500)]
    public void Finishing_early_costs_by_the_time_left(int secondsLeft, int diamonds) =>
        Assert.Equal(
            diamonds,
            Benches.get_over_force_cost(new() { start_time = KazUtil.GetTime() - 5, make_time = secondsLeft + 5 })
        );

    /// <summary>
    /// Weights run from result 6 down to result 1. Mastery raises them in a straight line, for a
    /// quality 6 by 0.16 per 1000 points, until the 100 are spent. At quality mastery 5000 the
    /// first four take 58.855, so result 2 gets only the remaining 41.145 and result 1 gets 0.
    /// </summary>
    [Theory]
    [InlineData(true, 0, new[] { 0.005, 0.05, 0.5, 1, 5, 93.445 })]
    [InlineData(true, 1000, new[] { 0.165, 0.85, 3, 9, 23, 63.985 })]
    [InlineData(true, 5000, new[] { 0.805, 4.05, 13, 41, 41.145, 0 })]
    [InlineData(false, 0, new[] { 0.05, 0.2, 0.8, 5, 15, 78.95 })]
    [InlineData(false, 2000, new[] { 0.15, 0.68, 3.2, 21, 74.97, 0 })]
    public void A_hundred_points_of_weight_are_shared_out_from_the_best_result(
        bool quality,
        int mastery,
        double[] weights
    ) =>
        Assert.Equal(
            weights,
            (quality ? MasteryRoll.Quality : MasteryRoll.Sockets)
                .Weights(mastery, 1)
                .Select(weight => Math.Round(weight, 3))
        );

    /// <summary>
    /// The draw is compared with a running sum from the best result down. At mastery 0 the first
    /// weight is 0.005, so a draw of exactly that falls through to 5. The first five add up to
    /// 6.555, which puts 6.55 at 2 and 6.56 at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0049, 6)]
    [InlineData(0, 0.005, 5)]
    [InlineData(0, 6.55, 2)]
    [InlineData(0, 6.56, 1)]
    [InlineData(5000, 99, 2)]
    public void A_draw_must_be_below_a_weight_to_win_it(int mastery, double draw, int quality)
    {
        Sys_Util.inst.GetOne();
        Random.Script(draw);

        Assert.Equal(quality, EquMaking_Util.getColor(null, mastery));
        // The draw itself spans 0 to 99 although the weights add up to 100.
        Assert.Equal((0, 99), Random.Draws[^1]);
    }

    // Mastery 1000 in both rolls: a 6 weighs 0.165 * (1 + 0.5 + 0.5) in quality and 0.1 * (1 + 2 + 1) in sockets.
    [Theory]
    [InlineData(0.329, 6, 6)]
    [InlineData(0.331, 5, 6)]
    [InlineData(0.399, 5, 6)]
    [InlineData(0.401, 5, 5)]
    public void A_jobs_rolls_use_the_workers_research_bench_and_stars(double draw, int quality, int sockets)
    {
        // Level 10 gives the worker 10 * 50 = 500 for quality and 10 * 25 = 250 for sockets.
        // Research multiplies these by 1 + 1 and 1 + 3, which brings both to 1000. The limits for
        // a 6 are therefore 0.33 and 0.4, and the four draws sit just beside them.
        Develop((ResearchKey.QualityMastery, 1), (ResearchKey.SocketMastery, 3));
        var job = new EquMaking { tai = 2, drawing_id = Recipe };
        // One scripted value for each of the two rolls, quality first.
        Random.Script(draw, draw);

        Assert.Equal((quality, sockets), (EquMaking_Util.getColor(job, 0), EquMaking_Util.getKong(job, 0)));
    }

    /// <summary>Level 10 with one worker, three stars on the recipe, bench 2 improved, and this research.</summary>
    private static void Develop(params (int Key, float Value)[] research)
    {
        Sys_Util.inst.GetOne();
        Money_Util.inst.GetOne().level = 10;
        WorkerState_Util.inst.add(1);
        // A second hire of the same worker is refused, so the growths count once.
        Assert.Null(WorkerState_Util.inst.add(1));
        // Three stars are needed for all of the recipe's bonuses, the third of which is the one
        // for sockets.
        BagDrawing_Util.inst.get(Recipe)!.star = 3;
        Building_up_E_Array.SetDatas(
            new()
            {
                key = FacilityKind.BenchTech,
                lv = 1,
                value = 0.25f,
            },
            new()
            {
                key = FacilityKind.BenchMastery,
                lv = 1,
                value = 0.5f,
            },
            new()
            {
                key = FacilityKind.BenchSkill,
                lv = 1,
                value = 2,
            }
        );
        // One upgrade of each kind brings bench 2 to lv 1, where the values above apply. Jobs must
        // therefore run on bench 2 to gain from them.
        TaiLevel_Util.inst.UpdateTech(2);
        TaiLevel_Util.inst.UpdateMas(2);
        TaiLevel_Util.inst.UpdateSkill(2);
        Research_E_Array.SetDatas([
            .. research.Select(kind => new Research_E { key = kind.Key, basic_value = kind.Value }),
        ]);
        Research_Util.inst.InsertAll([
            .. research.Select(kind => new Research
            {
                page = 1,
                pos = 1,
                research_key = kind.Key,
            }),
        ]);
    }
}
