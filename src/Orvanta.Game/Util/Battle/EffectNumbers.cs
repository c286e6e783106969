namespace Orvanta.Game;

/// <summary>The first to fourth number of an effect slot. A number that the skill's row leaves out reads 0.</summary>
internal static class EffectNumbers
{
    extension(float[] values)
    {
        public float N1 => values.Length > 0 ? values[0] : 0;
        public float N2 => values.Length > 1 ? values[1] : 0;
        public float N3 => values.Length > 2 ? values[2] : 0;
        public float N4 => values.Length > 3 ? values[3] : 0;
    }
}
