namespace Valquor.Game;

/// <summary>The saving an offer shows.</summary>
public static class Discounts
{
    /// <summary>
    /// 100 less the sold price in percent of the full one, the quotient taken in single precision and rounded half to even.
    /// Without a full price (the store has not answered yet) there is nothing to show but 0.
    /// </summary>
    public static int Percentage(float price, float fullPrice)
    {
        if (fullPrice <= 0f)
        {
            return 0;
        }

        var share = price / fullPrice * 100f;
        return 100 - (int)MathF.Round(share, MidpointRounding.ToEven);
    }
}
