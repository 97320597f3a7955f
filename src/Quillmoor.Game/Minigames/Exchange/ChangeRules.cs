namespace Quillmoor.Game;

/// <summary>What a customer of the exchange counter pays for a price, and what change that makes.</summary>
public static class ChangeRules
{
    private static readonly float[] Banknotes = [5, 10, 25, 50, 100];
    private static readonly float[] Fractions = [0, 0.25f, 0.5f, 0.75f, 0.16f, 0.41f, 0.96f];

    public static float ChangeFor(float price) => RoundDecimalPart(CalculatePayment(price) - price);

    /// <summary>The exact amount if notes can make it, or else the next larger note.</summary>
    public static float CalculatePayment(float amount)
    {
        float smallest = Banknotes[0];
        return Banknotes.Any(note => amount % note == 0)
            ? amount
            : Banknotes.FirstOrDefault(note => note > amount, MathF.Ceiling(amount / smallest) * smallest);
    }

    /// <summary>Moves the cents to the nearest of the few that the counter deals in.</summary>
    public static float RoundDecimalPart(float amount)
    {
        float whole = MathF.Truncate(amount);
        return whole + Fractions.MinBy(fraction => MathF.Abs(amount - whole - fraction));
    }

    public static int InCents(float amount) => (int)MathF.Round(amount * 100);
}
