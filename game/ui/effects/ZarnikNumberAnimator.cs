using Utilities;

namespace Valquor.Game;

/// <summary>Binds a text to an observable number, which it shows at once and then counts to each new value.</summary>
public static class ZarnikNumberAnimator
{
    public const float CountSeconds = 1.5f;

    /// <summary>The prefix goes before the plain number, without digit grouping: "+" and 1250 give "+1250".</summary>
    public static Subject<int>.SubscriptionCallback Subscribe(Label text, Subject<int> subject, string prefix = "")
    {
        var animator = new Utilities.NumberAnimator(text, CountSeconds, value => prefix + value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Subject<int>.SubscriptionCallback callback = (init, value) =>
        {
            if (init)
                animator.InitializeValue(value);
            else
                animator.UpdateValue(value);
        };
        subject.Subscribe(callback);
        return callback;
    }
}
