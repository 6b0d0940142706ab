namespace KorvantaGames.OndrelModule;

/// <summary>What one impression paid.</summary>
public sealed class AdRevenueDTO
{
    private double _revenue;
    private double _ecpm;

    /// <summary>US dollars for this impression.</summary>
    public double Revenue
    {
        get => _revenue;
        set
        {
            _revenue = value;
            _ecpm = value * 1000 * 100;
        }
    }

    /// <summary>US cents per thousand impressions.</summary>
    public double Ecpm
    {
        get => _ecpm;
        set
        {
            _ecpm = value;
            _revenue = value / 100000;
        }
    }

    public double EcpmInDollar => _ecpm / 100;
}
