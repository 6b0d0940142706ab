/*
 * Binds the currencies popup's buttons to ResourcesModel and writes the amounts into the rows.
 * Closing and explaining are left to the model; the Open methods only choose the currency.
 */
namespace Valquor.Game.ViewModels;

/// <summary>The currencies popup: the amounts are read at each opening.</summary>
public sealed class ResourcesViewModel : ViewModel<ResourcesView, ResourcesModel>
{
    public override void Bind()
    {
        view.CloseButton.Clicked += Model.Close;
        view.BackgroundButton.Clicked += Model.Close;
        view.ResourceExplainCloseButton.Clicked += Model.CloseResourcesExplainPopup;
        var rows = view.Layout.SceneObject.Children;
        // The row's position is cast to the currency, so reordering the rows in the layout would
        // put amounts beside the wrong currency.
        for (var i = 0; i < rows.Count && i < 7; i++)
        {
            // The label may sit anywhere under the row's first child; a row without one is
            // skipped, but every row needs that first child.
            if (rows[i].Children[0].GetInChildren<Label>() is { } amount)
                amount.Text = ResourcesManager.Instance.ResourcesList[(Resources_Enum)i].ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Takes off exactly the handlers that Bind added, so repeated openings don't pile them up.
    /// </summary>
    public override void Unbind()
    {
        view.CloseButton.Clicked -= Model.Close;
        view.BackgroundButton.Clicked -= Model.Close;
        view.ResourceExplainCloseButton.Clicked -= Model.CloseResourcesExplainPopup;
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
