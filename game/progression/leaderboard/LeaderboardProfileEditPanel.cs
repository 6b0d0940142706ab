using System.Globalization;
using Valquor.Game.Managers;

namespace Valquor.Game.Leaderboard;

/// <summary>
/// The profile editor of the top bar's player button: a profile page with the avatar and the name field, and an avatars page where
/// avatars are bought with gold or a video and chosen.
/// </summary>
public sealed class LeaderboardProfileEditPanel : Component
{
    public const int LongestName = 20;
    public const int MostBlanks = 3;

    public Action? OnClose;
    public Button CloseButton = null!;
    public Button CloseButtonAvatars = null!;
    public Button BackgroundBlocker = null!;
    public Button ChangeAvatarButton = null!;
    public Button SaveButton = null!;
    public Image Avatar = null!;
    public Label Name = null!;
    public TextInput InputField = null!;
    public SceneObject Content = null!;
    public SceneObject AvatarsPanel = null!;
    public Dictionary<AvatarBuyButton, int> Avatars = [];

    private bool _listening;

    protected override void OnCreated()
    {
        LeaderboardManager.OnPlayerStatusChanged += OnAvatarStatusChanged;
        InputField.Changed += KeepVisibleLetters;
    }

    protected override void OnDestroyed() => LeaderboardManager.OnPlayerStatusChanged -= OnAvatarStatusChanged;

    /// <summary>
    /// The name without the characters that have no picture of their own: controls, line breaks and the invisible format characters
    /// (zero-width blanks and joiners, direction marks), which the font shows as boxes.
    /// </summary>
    public static string VisibleLetters(string typed) =>
        typed.Any(IsInvisible) ? string.Concat(typed.Where(letter => !IsInvisible(letter))) : typed;

    private static bool IsInvisible(char letter) =>
        char.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator;

    // As it is typed or pasted, so that the field never shows them.
    private void KeepVisibleLetters(string typed)
    {
        var visible = VisibleLetters(typed);
        if (visible != typed)
            InputField.SetWithoutNotify(visible);
    }

    public void OpenContent()
    {
        SceneObject.SetActive(true);
        Content.SetActive(true);
        AvatarsPanel.SetActive(false);
        ChangeAvatar();
        BackgroundBlocker.SceneObject.SetActive(true);
        if (!_listening)
        {
            SaveButton.Clicked += Save;
            CloseButton.Clicked += Close;
            CloseButtonAvatars.Clicked += Close;
            BackgroundBlocker.Clicked += Close;
            ChangeAvatarButton.Clicked += OpenAvatarPanel;
            _listening = true;
        }

        InputField.SetWithoutNotify("");
        InputField.Placeholder?.SceneObject.SetActive(true);
    }

    public void OpenAvatarPanel()
    {
        Content.SetActive(false);
        AvatarsPanel.SetActive(true);
        foreach (var button in Avatars.Keys)
            button.UpdateVisuals();
    }

    public void Close()
    {
        OnClose?.Invoke();
        if (_listening)
        {
            SaveButton.Clicked -= Save;
            CloseButton.Clicked -= Close;
            CloseButtonAvatars.Clicked -= Close;
            BackgroundBlocker.Clicked -= Close;
            ChangeAvatarButton.Clicked -= OpenAvatarPanel;
            _listening = false;
        }

        Content.SetActive(false);
        AvatarsPanel.SetActive(false);
        BackgroundBlocker.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
    }

    /// <summary>Keeps a typed name that is 1 to 20 characters long, does not begin with a blank and has at most 3 blanks; then closes.</summary>
    public void Save()
    {
        var typed = InputField.Text;
        if (IsAcceptedName(typed))
        {
            Models.PlayerData.PlayerName = typed;
            LeaderboardManager.RaisePlayerStatusChanged();
        }

        Close();
    }

    public static bool IsAcceptedName(string? name) =>
        name is { Length: >= 1 and <= LongestName } && name[0] != ' ' && name.Count(static letter => letter == ' ') <= MostBlanks;

    public void OnAvatarStatusChanged()
    {
        foreach (var button in Avatars.Keys)
            button.UpdateVisuals();
        ChangeAvatar();
    }

    public void ChangeAvatar()
    {
        if (LeaderboardManager.Instance.GetPlayerData()?.Icon is { } icon)
            Avatar.Sprite = icon;
    }

    /// <summary>Numbers the avatar buttons in map order and gives each its price.</summary>
    public void InitAvatarButtons()
    {
        var index = 0;
        foreach (var (button, price) in Avatars)
        {
            button.Init(index++, price);
            button.UpdateVisuals();
        }
    }
}
