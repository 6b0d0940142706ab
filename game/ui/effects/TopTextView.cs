namespace Valquor.Game;

/// <summary>The split header "Special Offer": the first word on one line, the second on the other.</summary>
public sealed class TopTextView : Component
{
    public Label specialText = null!;
    public Label offerText = null!;

    protected override void OnStart()
    {
        var words = LocalizationManager.Instance.GetLocalizationStringOrKey("Special Offer").Split(' ');
        specialText.Text = words[0];
        offerText.Text = words.Length > 1 ? words[1] : "";
    }
}
