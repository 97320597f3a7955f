namespace Quillmoor.Engine;

/// <summary>The one seeded generator that the rules draw from.</summary>
public static class Rng
{
    /// <summary>Uniform from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => World.Current.Random;

    /// <summary>Uniform from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Source.Next(i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
