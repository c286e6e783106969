namespace Orvanta.Game.Tests;

/// <summary>Listens to the mixer as the sound device would, and compares what it hears with the shipped pieces.</summary>
public sealed class MusicTests : GameTest
{
    private const string Forge = "bgm_01";
    private const string Battle = "bgm_02";
    private const string Switch = "1_msg/ListView/1";

    public MusicTests()
    {
        Launch();
        App.Audio.HasListener = true;
    }

    [Fact]
    public void The_forge_has_its_music_and_a_battle_another_until_it_is_left()
    {
        Game.Boot(SampleSave.Middling);
        AssertPlays(Forge);

        Array.Find(Tour.Stops, stop => stop.Name == "battle")!.Visit(Game);
        AssertPlays(Battle);

        GameScene.LoadScene<A_Main>();
        AssertPlays(Forge);
    }

    [Fact]
    public void The_switch_silences_music_taps_and_battles_until_it_is_turned_on_again()
    {
        Game.Boot(SampleSave.Middling);
        AssertPlays(Forge);
        FlipSwitch();
        Assert.True(SpinWait.SpinUntil(() => !Listen(seconds: 1).Any(sample => sample != 0), 5000));

        Sounds.Clear();
        Array.Find(Tour.Stops, stop => stop.Name == "battle")!.Visit(Game);
        Assert.Empty(Sounds);
        Assert.DoesNotContain(Listen(seconds: 2), sample => sample != 0);

        FlipSwitch();
        AssertPlays(Forge);
    }

    private void FlipSwitch()
    {
        GameScene.LoadScene<A_Main>();
        Tap("/node_player");
        Tap(Switch);
    }

    /// <summary>The left channel of the mixer's next output.</summary>
    private static float[] Listen(int seconds)
    {
        float[] stereo = new float[seconds * Mixer.SampleRate * Mixer.Channels];
        App.Audio.Mix(stereo);
        return [.. stereo.Where((_, i) => i % Mixer.Channels == 0)];
    }

    /// <summary>Waits for a second of output that is that second of the piece and nothing else.</summary>
    private static void AssertPlays(string piece)
    {
        var wave = Wave.Read(App.Resources.FilePath($"music/music_other/{piece}.wav"));
        float[][] seconds =
        [
            .. wave
                .Samples.Where((_, i) => i % wave.Channels == 0)
                .Select(sample => (float)sample)
                .Chunk(wave.SampleRate),
        ];
        int stride = Mixer.SampleRate / wave.SampleRate;

        // The piece is read on another thread, and effects ring on over its start.
        Assert.True(SpinWait.SpinUntil(IsHeard, TimeSpan.FromSeconds(20)), $"{piece} is not what plays.");

        bool IsHeard()
        {
            float[] heard = [.. Listen(seconds: 1).Where((_, i) => i % stride == 0)];
            return seconds.Any(second =>
                Dot(heard, second) > 0.999 * Math.Sqrt(Dot(heard, heard) * Dot(second, second))
            );
        }

        static double Dot(float[] a, float[] b) => a.Zip(b, (x, y) => (double)x * y).Sum();
    }
}
