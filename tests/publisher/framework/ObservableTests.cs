/*
 * Pins down what subscribers of Subject and GameEvent hear, and in which order, when values repeat
 * or callbacks change things mid-notification.
 */
using KorvantaGames.Ferrick.Utilities;
using Utilities;

namespace KorvantaGames.Tests.Framework;

public class ObservableTests
{
    [Fact]
    public void ASubjectReportsItsValueAtSubscriptionAndThenOnlyChanges()
    {
        var subject = new Subject<float>(float.NaN);
        var heard = new List<(bool, float)>();
        subject.Subscribe(Hear);
        subject.Subscribe(Hear);
        subject.Value = float.NaN;
        subject.Value = 0;
        subject.Value = -0f;
        subject.Unsubscribe(Hear);
        subject.Value = 2;

        // NaN after NaN and -0 after 0 count as no change. Hear is subscribed twice, and one
        // Unsubscribe removes one entry, so 2 arrives once.
        Assert.Equal([(true, float.NaN), (true, float.NaN), (false, 0), (false, 0), (false, 2)], heard);

        void Hear(bool init, float value) => heard.Add((init, value));
    }

    [Fact]
    public void ANotificationKeepsTheValueAndTheSubscribersItBeganWith()
    {
        var subject = new Subject<int>(0);
        var heard = new List<int>();
        subject.Subscribe((_, value) => subject.Value = value == 1 ? 2 : value);
        subject.Subscribe((_, value) => heard.Add(value));
        subject.Value = 1;
        // Setting 1 makes the first subscriber set 2, whose nested notification finishes before
        // the outer one delivers its 1.
        Assert.Equal([0, 2, 1], heard);

        var raised = new GameEvent<int>();
        GameEvent<int>.EventCallback second = heard.Add;
        raised.Subscribe(_ => raised.Unsubscribe(second));
        raised.Subscribe(second);
        raised.Raise(7);
        raised.Raise(8);
        Assert.Equal([0, 2, 1, 7], heard);
    }
}
