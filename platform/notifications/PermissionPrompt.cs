namespace Valquor.Platform;

/// <summary>The system's question whether the game may post notifications.</summary>
public sealed class PermissionPrompt : OverlayScreen
{
    public const string TemplatePath = "Platform/PermissionPrompt";

    public event Action<bool>? Answered;

    public void Answer(bool allowed)
    {
        if (!IsClosed)
        {
            Close();
            Answered?.Invoke(allowed);
        }
    }

    protected override void OnBackKey() => Answer(false);
}
