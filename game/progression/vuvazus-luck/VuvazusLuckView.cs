namespace Valquor.Game.Views;

/// <summary>The lucky spin: eight lit slots around the character, a start button with a free and a video face, and the win panel.</summary>
public sealed class VuvazusLuckView : AnimatedView
{
    public List<Image> icons = [];
    public List<SceneObject> highLighters = [];
    public List<Label> rewardCounts = [];
    public RectTransform panel = null!;
    public RectTransform headerBG = null!;
    public Button startButton = null!;
    public SceneObject startButtonDefaultImage = null!;
    public SceneObject startButtonRewardedImage = null!;
    public Label remainingtext = null!;
    public Button closeButton = null!;
    public SceneObject wonPanel = null!;
    public Image wonPanelBackdrop = null!;
    public RectTransform wonPanelContainer = null!;
    public Image wonPanelIcon = null!;
    public Label wonPanelCount = null!;
    public Button wonPanelCollectButton = null!;
    public Button wonPanelX2WithAd = null!;
    public SoundClip? shakeSound;
    public SoundClip? wonSound;
    public Image foregroundImage = null!;
}
