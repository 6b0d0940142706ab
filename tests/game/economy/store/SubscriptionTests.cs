using Valquor.Game.Managers;
using static Valquor.Game.Tests.Economy.StoreWorld;

namespace Valquor.Game.Tests.Economy;

public class SubscriptionTests
{
    [Fact]
    public void ThePassPopupSilencesTheGameWithoutChangingTheSoundSettingAndWalksItsPagesOnce()
    {
        var host = Launch(preferences: """{ "LastPlayedLevel": 6 }""");
        var popup = UIModule.Get<SubscriptionViewModel>()!;
        var audio = AudioManager.Instance;
        Assert.False(audio.Muted);

        popup.Open(null);
        host.Run(1);
        var others = audio._audioSources.Where(source => source != audio._uiAudioSource && source != audio._gameSoundAudioSource).ToList();
        Assert.NotEmpty(others);
        Assert.All(others, source => Assert.True(source.Mute));
        Assert.False(audio.Muted);
        Assert.NotEqual(1, Preferences.GetInt("MutePreference"));
        Assert.True(popup.view.Page1.ActiveSelf);

        popup.OnNextButtonClicked();
        popup.OnNextButtonClicked();
        Assert.True(popup.view.Page3.ActiveSelf);
        Assert.True(popup.view.SubscribeButton.SceneObject.ActiveSelf);
        Assert.False(popup.view.NextButton.SceneObject.ActiveSelf);
        Assert.Contains("$3.99", popup.view.SubscribePriceText.Text, StringComparison.Ordinal);
        Assert.Equal(2, Models.PlayerData.LastSeenSubsPage);

        popup.OnCloseButtonClicked();
        host.Run(1);
        Assert.False(audio.Muted);
        Assert.All(audio._audioSources.Where(source => source != audio._gameSoundAudioSource), source => Assert.False(source.Mute));
    }
}
