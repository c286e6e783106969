namespace Orvanta.Game;

/// <summary>
/// A roll of 1 to 6 whose higher results gain weight with mastery. A hundred points are shared out
/// from 6 downward and 1 gets what is left, so enough mastery rules the low results out.
/// </summary>
public sealed class MasteryRoll
{
    public static readonly MasteryRoll Quality = new(
        (0.005f, 0.00016f),
        (0.05f, 0.0008f),
        (0.5f, 0.0025f),
        (1, 0.008f),
        (5, 0.018f)
    );

    public static readonly MasteryRoll Sockets = new(
        (0.05f, 0.00005f),
        (0.2f, 0.00024f),
        (0.8f, 0.0012f),
        (5, 0.008f),
        (15, 0.03f)
    );

    private const int Best = 6;
    private const float TotalWeight = 100;
    private const float HighestDraw = 99;

    /// <summary>The weights of the results 6 down to 2.</summary>
    private readonly (float Base, float PerMastery)[] odds;

    private MasteryRoll(params (float Base, float PerMastery)[] odds) => this.odds = odds;

    /// <summary>The weights of the results 6 down to 1.</summary>
    public float[] Weights(float mastery, float factor)
    {
        float[] weights = new float[Best];
        float sum = 0;
        int place = 0;
        for (; place < odds.Length; place++)
        {
            float weight = factor * (odds[place].Base + mastery * odds[place].PerMastery);
            if (sum + weight >= TotalWeight)
                break;
            weights[place] = weight;
            sum += weight;
        }
        weights[place] = TotalWeight - sum;
        return weights;
    }

    public int Roll(float mastery, float factor)
    {
        float draw = App.Random.Range(0f, HighestDraw);
        int result = Best;
        foreach (float weight in Weights(mastery, factor))
        {
            if (draw < weight)
                return result;
            draw -= weight;
            result--;
        }
        return 1;
    }
}
