/*
 * Shuffles a list in place, swapping from the end down.
 */
namespace Utilities;

/// <summary>Shuffling, by the run's random source.</summary>
public static class RandomExtension
{
    public static void Shuffle<T>(this IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            // Slot i itself may be drawn, so an item can stay put.
            int other = Rand.Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
