namespace Valquor.Game.Managers;

/// <summary>Counts down to the end of the stored day.</summary>
public sealed class CountDownManager : Component
{
#pragma warning disable IDE1006 // a published name, kept as it is
    public static CountDownManager? instance => Singletons.Current<CountDownManager>();
#pragma warning restore IDE1006

    public Label countDownText = null!;

    protected override void OnCreated() => Singletons.Replace(this);

    protected override void OnFrame()
    {
        if (StoredDay(Models.PlayerData.LastPlayDate) is { } day)
            countDownText.Text = Remaining(day, Clock.Now);
    }

    /// <summary>The date stored as the decimal text of its binary form, or null when the text is not one.</summary>
    public static DateTime? StoredDay(string text)
    {
        if (!long.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var binary))
            return null;
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The time from now to 23:59:59 of the stored day, or of the next day once that has passed.</summary>
    public static string Remaining(DateTime day, DateTime now)
    {
        var target = day.Date.AddHours(23).AddMinutes(59).AddSeconds(59);
        var span = target - now;
        if (span <= TimeSpan.Zero)
            span = target.AddDays(1) - now;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);
    }
}
