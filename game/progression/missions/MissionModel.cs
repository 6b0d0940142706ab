using System.Globalization;

namespace Valquor.Game.Models;

/// <summary>Closes the missions popup for its view model.</summary>
public sealed class MissionModel
{
    public MissionViewModel? viewModel;

    public void Close() => viewModel?.Close(null);
}
