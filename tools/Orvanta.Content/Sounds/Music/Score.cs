using Orvanta.Engine;

namespace Orvanta.Content.Sounds;

/// <summary>A piece that loops: its chords, and the players who play over them.</summary>
/// <param name="chords">One word for each bar; "Em,A" shares a bar between two chords.</param>
public sealed class Score(double stepSeconds, int stepsPerBar, string chords)
{
    private readonly string[][] bars = [.. Notation.Words(chords).Select(bar => bar.Split(','))];
    private readonly List<Player> players = [];

    public double StepSeconds => stepSeconds;
    public int StepsPerBar => stepsPerBar;

    /// <param name="level">Its loudness while it plays, in decibels against the other players.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    /// <param name="wet">How much of it goes to the hall.</param>
    public Player Seat(double level, double pan = 0, double wet = 0.4)
    {
        var player = new Player(this, seed: players.Count, level, pan, wet);
        players.Add(player);
        return player;
    }

    public string ChordAt(int step)
    {
        string[] bar = bars[step / stepsPerBar];
        return bar[step % stepsPerBar * bar.Length / stepsPerBar];
    }

    public Wave Render(double level, double hallSeconds)
    {
        double seconds = bars.Length * stepsPerBar * stepSeconds;
        var stems = players.Select(player => (player.Pan, player.Wet, Sound: player.Render())).ToList();
        var hall = Reverb.Of(Signal.Mix(stems.Select(stem => stem.Wet * stem.Sound)), hallSeconds);
        return Mastering.Music(Channel(-1, hall.Left), Channel(1, hall.Right), level);

        Signal Channel(int side, Signal echoes) =>
            Signal
                .Mix(stems.Select(stem => Math.Sqrt((1 + side * stem.Pan) / 2) * stem.Sound).Append(echoes))
                .HighPass(Mastering.LowestHz)
                .Looped(seconds);
    }
}
