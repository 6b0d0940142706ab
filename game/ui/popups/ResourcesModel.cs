/*
 * Controls the explanation panel of the currencies popup and closes the popup itself. The view
 * model calls it with a currency, and it writes the icon and the texts directly into the view it
 * took from that view model.
 */
namespace Valquor.Game.Models;

public sealed class ResourcesModel
{
    /// <summary>The explanation of each currency, in the currencies' order: a title key and a description key.</summary>
    private static readonly (string Title, string Text)[] _explanations =
    [
        ("MONEY", "USAGE: UPGRADE WEAPON AND CHARACTER"),
        ("GOLD", "USAGE: UPGRADE WEAPON AND CHARACTER"),
        ("FIGHTER BADGE", "USAGE: UPGRADE CHARACTER"),
        ("WEAPON PART", "USAGE: UPGRADE WEAPON"),
        ("PLASTER", "USAGE: GET MEDKIT"),
        ("TICKET", "USAGE: CONTINUE WITHOUT AD"),
        ("FREE UPGRADE CARD", "USAGE: UPGRADE WEAPON OR CHARACTER"),
    ];

    private readonly ResourcesViewModel _viewModel;
    private readonly ResourcesView _view;

    public ResourcesModel()
    {
        // The view model has to be registered and hold its view by now, because the view is read
        // from it once and kept.
        _viewModel = UIModule.Get<ResourcesViewModel>()!;
        _view = _viewModel.view;
    }

    public void Close() => _viewModel.Close(null);

    public void OpenResourcesExplainPopup(Resources_Enum currency)
    {
        // The root is activated before the panel grows, since nothing under an inactive root would
        // be seen.
        _view.ResourceExplainObjectroot.SetActive(true);
        var panel = _view.ResourceExplainObject.Transform;
        panel.KillTweens();
        panel.ScaleTo(1f, 0.12f).Eased(Ease.InSine);
        _view.ResourceExplainImage.Sprite = ResourcesManager.Instance.ResourcesIcons.GetValueOrDefault(currency);
        _view.ResourceExplainObject.Get<UIFlareEffect>()?.StartShine();
        // Indexes the table by enum value, so a new currency needs its entry at the matching
        // place; without one, title and text are blank.
        var index = (int)currency;
        var texts = LocalizationManager.Instance;
        (_view.TitleText.Text, _view.ResourceExplainText.Text) = index >= 0 && index < _explanations.Length
            ? (texts.GetLocalizationStringOrKey(_explanations[index].Title), texts.GetLocalizationStringOrKey(_explanations[index].Text))
            : ("", "");
    }

    public void CloseResourcesExplainPopup()
    {
        var panel = _view.ResourceExplainObject.Transform;
        // Stops a growth still under way, which would otherwise compete with the shrink.
        panel.KillTweens();
        panel.ScaleTo(0f, 0.12f).Eased(Ease.InSine);
        _view.ResourceExplainObject.Get<UIFlareEffect>()?.StopShine();
        _view.ResourceExplainObjectroot.SetActive(false);
    }
}
