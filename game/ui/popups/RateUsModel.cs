using Valquor.Game.Utilities;

namespace Valquor.Game.Models;

public sealed class RateUsModel
{
    /// <summary>The lowest rating that starts the store's review.</summary>
    public int PassThreshold = 5;

    /// <summary>Runs once the popup has closed; the UI manager sets it.</summary>
    public Action? CloseAction;

    private readonly RateUsViewModel _viewModel;

    public RateUsModel() => _viewModel = UIModule.Get<RateUsViewModel>()!;

    public void Close() => _viewModel.Close(CloseAction);
}
