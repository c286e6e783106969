namespace Orvanta.Game.Tests;

/// <summary>A test in the <see cref="Arena"/>, with dice that always fall the same way unless numbers are scripted.</summary>
public abstract class ArenaTest : GameTest
{
    protected ArenaTest()
    {
        Boot();
        Arena.SetStrengths();
        Random.Unscripted = Dice;
    }

    protected LoadedDice Dice { get; } = new();

    protected sealed class LoadedDice : IRandom
    {
        private const float DodgeRoll = 50;

        /// <summary>What every chance is tested against.</summary>
        public float Roll { get; set; } = 0.5f;

        /// <summary>Which of a range's whole numbers is drawn, counted from its first.</summary>
        public int Pick { get; set; }

        public int Range(int min, int max) => Math.Max(min, Math.Min(min + Pick, max - 1));

        public float Range(float min, float max) => max > 1 ? DodgeRoll : Roll;
    }
}
