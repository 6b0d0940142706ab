/*
 * Links the revive popup to ReviveModel and holds the offer's length and price. Bind wires the
 * buttons and has the model set up the offer, after which OnFrame drives the model's clock until
 * Unbind clears isOpen.
 */
using Valquor.Game.Models;
using Valquor.Game.Views;

namespace Valquor.Game.ViewModels;

/// <summary>Runs the revive offer; while it is open the player's release does not fire.</summary>
public sealed class ReviveViewModel : ViewModel<ReviveView, ReviveModel>
{
    public bool CanRevive = true;
    /// <summary>
    /// The offer's full length in seconds: the model copies it to start its clock and divides by it
    /// to fill the ring, so it must stay above 0.
    /// </summary>
    public float RemainingTime = 10f;
    /// <summary>
    /// Replaced on each opening by the price that Model.Initialize works out.
    /// </summary>
    public int MoneyRequired = 50;
    public bool isOpen;

    public override void Bind()
    {
        view.ReviveButton.Clicked += Model.OnReviveButtonClick;
        view.ShowAdButton.Clicked += Model.OnShowAdButtonClick;
        view.RejectButton.Clicked += Model.OnRejectButtonClick;
        Model.Initialize();
        isOpen = true;
    }

    public override void Unbind()
    {
        view.ReviveButton.Clicked -= Model.OnReviveButtonClick;
        view.ShowAdButton.Clicked -= Model.OnShowAdButtonClick;
        view.RejectButton.Clicked -= Model.OnRejectButtonClick;
        isOpen = false;
    }

    /// <summary>
    /// Spending is raised as a negative gain: a price of 150 goes out as -150.
    /// </summary>
    public void SpendResourceEvent() => GameEventsManager.ResourceGet.Raise((Resources_Enum.Money, -MoneyRequired));

    protected override void OnFrame()
    {
        if (isOpen)
            Model.Tick();
    }
}
