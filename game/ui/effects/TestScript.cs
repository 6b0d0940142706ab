/*
 * Adds 10 to an observable amount at each test; a subscribed label counts up to it behind the
 * prefix " ++".
 */
namespace Valquor.Game.ZarnikGame;

/// <summary>A developer's check of the counting number.</summary>
public sealed class TestScript : Component
{
    public readonly global::Utilities.Subject<int> Money = new(0);

    public void Subscribe(Label text) => ZarnikNumberAnimator.Subscribe(text, Money, " ++");

    public void Test()
    {
        Money.Value += 10;
        Log.Info("Money: " + Money.Value);
    }
}
