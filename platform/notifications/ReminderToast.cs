namespace Valquor.Platform;

/// <summary>A delivered notification at the top of the window. It leaves the game the focus, and goes away by itself.</summary>
public sealed class ReminderToast : Component
{
    public const string TemplatePath = "Platform/ReminderToast";

    /// <summary>Counted only while the game is in front, so that a player who was away still sees it.</summary>
    private const float ShownSeconds = 7;

    private Action? _clicked;
    private float _shownFor;

    /// <summary>Set by the template: puts the notification's texts and icons on screen.</summary>
    public Action<LocalNotification>? Fill { get; set; }

    public static ReminderToast? Show(LocalNotification notification, Action clicked) =>
        Resources.Expect<Template>(TemplatePath)?.Instantiate(configure: root =>
        {
            root.KeepAcrossScenes();
            var toast = root.Require<ReminderToast>();
            toast._clicked = clicked;
            toast.Fill?.Invoke(notification);
        }).Require<ReminderToast>();

    public void Click()
    {
        Dismiss();
        _clicked?.Invoke();
    }

    public void Dismiss() => SceneObject.Destroy();

    protected override void OnFrame()
    {
        _shownFor += Time.UnscaledDeltaTime;
        if (_shownFor >= ShownSeconds)
        {
            Dismiss();
        }
    }
}
