namespace Utilities;

/// <summary>Weighted draws. A weight of 0 or less is never drawn, except that with no other the answer is 0.</summary>
public static class Randomize
{
    public static int GetRandomIndexOfChances(IReadOnlyList<float> weights) =>
        IndexAt(weights, Rand.Range(0, weights.Sum()));

    public static int GetRandomIndexOfChances(IReadOnlyList<int> weights) =>
        IndexAt(weights, Rand.Range(0, weights.Sum()));

    private static int IndexAt<T>(IReadOnlyList<T> weights, T draw)
        where T : INumber<T>
    {
        int last = 0;
        T sum = T.Zero;
        for (int i = 0; i < weights.Count; i++)
        {
            if (weights[i] <= T.Zero)
                continue;
            last = i;
            if (draw < (sum += weights[i]))
                break;
        }
        return last;
    }
}
