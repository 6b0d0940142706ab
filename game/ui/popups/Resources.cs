/*
 * Runs the currencies popup: the view model wires the buttons and fills in the amounts, while the
 * model opens and closes the panel that explains a single currency. Each of the view model's Open
 * methods passes its own currency to the model, which finds the icon and the texts for it. The
 * numeric value of Resources_Enum ties the rows, the amounts and the explanation table together,
 * so their orders must stay in step.
 */
namespace Valquor.Game;

public sealed class ResourcesModel
{
    /// <summary>The explanation of each currency, in the currencies' order: a title key and a description key.</summary>
    private static readonly (string Title, string Text)[] Explanations =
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
        _viewModel = UIModule.Get<ResourcesViewModel>()!;
        // The view is taken once, here, so the view model must already have its view when this
        // model is created.
        _view = _viewModel.view;
    }

    public void Close() => _viewModel.Close(null);

    public void OpenResourcesExplainPopup(Resources_Enum currency)
    {
        _view.ResourceExplainObjectroot.SetActive(true);
        var panel = _view.ResourceExplainObject.Transform;
        // A shrink from an earlier close may still be running; stopping it keeps two tweens from
        // driving the same scale.
        panel.KillTweens();
        panel.ScaleTo(1f, 0.12f).Eased(Ease.InSine);
        // A currency with no entry among the icons clears the image instead of throwing.
        _view.ResourceExplainImage.Sprite = ResourcesManager.Instance.ResourcesIcons.GetValueOrDefault(currency);
        _view.ResourceExplainObject.Get<UIFlareEffect>()?.StartShine();
        // The enum value is the index into the table: 0 gives MONEY and 6 gives FREE UPGRADE CARD.
        // A value outside the table empties both texts, so those of the previous currency don't
        // linger.
        var index = (int)currency;
        var texts = LocalizationManager.Instance;
        (_view.TitleText.Text, _view.ResourceExplainText.Text) = index >= 0 && index < Explanations.Length
            ? (texts.GetLocalizationStringOrKey(Explanations[index].Title), texts.GetLocalizationStringOrKey(Explanations[index].Text))
            : ("", "");
    }

    public void CloseResourcesExplainPopup()
    {
        var panel = _view.ResourceExplainObject.Transform;
        panel.KillTweens();
        panel.ScaleTo(0f, 0.12f).Eased(Ease.InSine);
        _view.ResourceExplainObject.Get<UIFlareEffect>()?.StopShine();
        _view.ResourceExplainObjectroot.SetActive(false);
    }
}

/// <summary>The currencies popup: the amounts are read at each opening.</summary>
public sealed class ResourcesViewModel : ViewModel<ResourcesView, ResourcesModel>
{
    public override void Bind()
    {
        view.CloseButton.Clicked += Model.Close;
        view.BackgroundButton.Clicked += Model.Close;
        view.ResourceExplainCloseButton.Clicked += Model.CloseResourcesExplainPopup;
        var rows = view.Layout.SceneObject.Children;
        // Row i shows the currency whose enum value is i. The loop ends at the seventh row or at
        // the last one, whichever comes first, so a shorter layout does no harm.
        for (var i = 0; i < rows.Count && i < 7; i++)
        {
            if (rows[i].Children[0].GetInChildren<Label>() is { } amount)
                amount.Text = ResourcesManager.Instance.ResourcesList[(Resources_Enum)i].ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public override void Unbind()
    {
        view.CloseButton.Clicked -= Model.Close;
        view.BackgroundButton.Clicked -= Model.Close;
        view.ResourceExplainCloseButton.Clicked -= Model.CloseResourcesExplainPopup;
        // Hides the explanation along with the popup, so that the next opening doesn't start with
        // it showing.
        view.ResourceExplainObjectroot.SetActive(false);

        // Unbinding happens once the popup is closing or closed, so nothing more is asked of it here.
    }

    public void OpenMoneyExplainPopup() => Model.OpenResourcesExplainPopup(Resources_Enum.Money);

    public void OpenGoldPartExplainPopup() => Model.OpenResourcesExplainPopup(Resources_Enum.Gold);

    public void OpenFighterBadgeExplainPopup() => Model.OpenResourcesExplainPopup(Resources_Enum.FighterBadge);

    public void OpenWeaponPartExplainPopup() => Model.OpenResourcesExplainPopup(Resources_Enum.WeaponPart);

    public void OpenPlasterExplainPopup() => Model.OpenResourcesExplainPopup(Resources_Enum.Plaster);

    public void OpenTicketExplainPopup() => Model.OpenResourcesExplainPopup(Resources_Enum.Ticket);

    public void OpenFreeUpgradeCardExplainPopup() => Model.OpenResourcesExplainPopup(Resources_Enum.FreeUpgradeCard);
}
