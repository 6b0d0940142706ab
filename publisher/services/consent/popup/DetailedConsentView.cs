using KorvantaGames.PrivacyPolicyPopup;
using KorvantaGames.Utilities;

namespace KorvantaGames.DataUsageConsent;

/// <summary>The default consent popup: one confirm button, and links to the privacy policy and the terms in its paragraph.</summary>
public class DetailedConsentView : ConsentPromptViewBase
{
    private const string PrivacyLink = "privacy";
    private const string TermsLink = "terms";

    // The template sets every reference.
    public PopupAnimator popupAnimator = null!;
    public Label? thanksForDownloadingText;
    public Label consentText = null!;
    public Button okButton = null!;

    public override void Initialize()
    {
        if (thanksForDownloadingText is { } thanks)
        {
            thanks.Text = DataConsentLocalizedView.FormatNamed(thanks.Text, thanks.Text, App.Definition.Name);
        }

        okButton.Clicked += OnOkClick;
        popupAnimator.Closed += OnClose;
    }

    public virtual void OnOkClick()
    {
        DataUsageConsentManager.SetUserConsent(UserResponse.Yes);
        popupAnimator.Close();
    }

    /// <summary>The closing animation calls this when it ends.</summary>
    public void OnClose() => NotifyPromptDismissed();

    /// <summary>A click on the paragraph opens the link under it, if any.</summary>
    public virtual void OnPointerClick(Vector2 screenPosition)
    {
        switch (consentText.LinkAt(screenPosition))
        {
            case PrivacyLink:
                OpenPrivacyPolicy();
                break;
            case TermsLink:
                OpenTermsAndConditions();
                break;
        }
    }

    public void OpenPrivacyPolicy() => PrivacyPolicy.DisplayPrivacyPolicy();

    public void OpenTermsAndConditions() => PrivacyPolicy.DisplayTermsAndConditions();

    /// <summary>Logs what an edited template lacks; true when nothing that it needs is missing.</summary>
    public virtual bool Validate()
    {
        if (thanksForDownloadingText is null)
        {
            DataUsageConsentManager.ModuleLogger.Warn("thanksForDownloadingText is null, is there a missing reference?");
        }

        return TemplateCheck.Passes(
            DataUsageConsentManager.ModuleLogger.Error,
            (consentText is null, "consentText cannot be null."),
            (okButton is null, "okButton; 'Confirm Button' cannot be null."),
            (popupAnimator is null, "popupAnimator component is missing."));
    }

    protected override void OnDisabled() => DisposeConsentPage();

    private void DisposeConsentPage() => okButton.Clicked -= OnOkClick;
}
