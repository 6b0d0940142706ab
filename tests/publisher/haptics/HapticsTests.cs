/*
 * Checks which calls the vibration module sends to the simulated device, read back from the
 * journal as a call name followed by its JSON arguments. A test sets platform values first where
 * the module must find them at launch, then calls Start, which launches the world and initializes
 * the module. After that it triggers vibrations and compares NewCalls with the expected text.
 * NewCalls moves the cursor in _seen, so a read returns just what was journaled since the read
 * before it.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.VibrationModule;
using KorvantaGames.VibrationModule.Android;
using Valquor.Platform;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Device;

public class HapticsTests
{
    /// <summary>
    /// Starts at zero in each test, because xUnit builds a new instance of the class for every test
    /// and every theory row.
    /// </summary>
    private int _seen;

    [Theory]
    [InlineData(33, true, """Predefined {"effectId":0}""", """OneShot {"milliseconds":250,"amplitude":127}""")]
    [InlineData(28, true, """HapticFeedback {"key":1,"flags":2}""", """OneShot {"milliseconds":250,"amplitude":127}""")]
    [InlineData(28, false, """OneShot {"milliseconds":40,"amplitude":-1}""", """OneShot {"milliseconds":250,"amplitude":127}""")]
    [InlineData(25, false, """Vibrate {"milliseconds":40}""", """Vibrate {"milliseconds":250}""")]
    public void EachApiLevelGetsTheBestCallItHas(int level, bool viewAccepts, string impact, string continuous)
    {
        Platform("device.sdkLevel", level);
        Platform("vibrator.viewAcceptsFeedback", viewAccepts);
        Start();

        Assert.True(Vibrator.Vibrate(UIVibrationType.Medium));
        Assert.Equal(impact, NewCalls()[^1]);
        Assert.True(Vibrator.Vibrate(0.25f, 0.5f, 0));
        // 0.25 s becomes 250 ms, and 0.5 of 255 is 127.5, cut down to 127. At level 25 the call
        // carries no amplitude.
        Assert.Equal([continuous], NewCalls());
        Assert.Equal(level >= 30, VibrationEffectComposition.VibrateComposite([new(1, null, 5)]));
    }

    [Fact]
    public void ATransientChoosesItsEffectOrAmplitudeByIntensity()
    {
        Start();
        // The lower bounds are inclusive: 0.3299 still gives effect 2, while exactly 0.33 gives 0
        // and exactly 0.66 gives 5.
        Array.ForEach([0.3299f, 0.33f, 0.66f], intensity => Vibrator.Vibrate(intensity, 0));
        Assert.Equal([Effect(2), Effect(0), Effect(5)], NewCalls());

        Vibrator.Config.AndroidUsePredefinedVibrationEffectsOnTransient = false;
        // An intensity above one is capped, so 1.5 ends at amplitude 255.
        Vibrator.Vibrate(1.5f, 0);
        Assert.Equal(["""OneShot {"milliseconds":40,"amplitude":255}"""], NewCalls());
        Assert.Throws<ArgumentOutOfRangeException>(() => VibrationEffect.VibrateWaveform([10], [256], -1));
    }

    [Fact]
    public void APresetPlaysOverRealTimeUntilAPauseEndsItForGood()
    {
        var host = Start();
        // With game time stopped, the second effect arrives only if the preset counts unscaled
        // time.
        Time.Scale = 0;
        Assert.True(Vibrator.Vibrate(UIVibrationPreset.Error));
        Assert.Equal([Effect(0)], NewCalls());
        host.Run(0.3f);
        Assert.Equal([Effect(0), Effect(5)], NewCalls());

        host.SetFocus(false);
        Assert.False(Vibrator.Vibrate(UIVibrationType.Heavy));
        host.SetFocus(true);
        host.Run(1);
        Assert.Equal(["Cancel {}"], NewCalls());
    }

    [Fact]
    public void AMissingTableEntryOrAFailingCallPlaysNothingAndThrowsNothing()
    {
        Start();
        Vibrator.Config.AndroidVibrationEffectFallbacks.Remove(UIVibrationType.Soft);
        Vibrator.Config.AndroidUIVibrationPresetFallbacks.Clear();
        Platform("vibrator.calls.Predefined", "throw");

        // The single | evaluates all three calls even after one returns true, so none is skipped.
        Assert.False(
            Vibrator.Vibrate(UIVibrationType.Soft) | Vibrator.Vibrate(UIVibrationPreset.Success) | Vibrator.Vibrate(UIVibrationType.Heavy));
        Assert.Equal(1, Logged("Error occured while calling createPredefined."));
    }

    [Fact]
    public void ADeviceWithoutAVibratorFailsTheModule()
    {
        Platform("vibrator.hasVibrator", false);
        Start();

        Assert.Equal((false, FailureReason.ThirdParty), (Vibrator.Instance.Ready, Vibrator.Instance.FailureReason));
        Assert.False(Vibrator.Vibrate(UIVibrationType.Heavy));
        Assert.Empty(NewCalls());
    }

    private static string Effect(int id) => $$"""Predefined {"effectId":{{id}}}""";

    private HeadlessHost Start()
    {
        var host = Launch();
        Vibrator.Instance.Initialize();
        // Moves the cursor past anything journaled during launch and initialization.
        NewCalls();
        return host;
    }

    private List<string> NewCalls()
    {
        // The list is filled here, before _seen moves; a lazy query would skip by the new value.
        List<string> calls = [.. Journal.Of("vibrator").Skip(_seen).Select(entry => $"{entry.Call} {entry.Args.ToJsonString()}")];
        _seen += calls.Count;
        return calls;
    }
}
