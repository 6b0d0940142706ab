using System.Globalization;

namespace Valquor.Game;

public enum missionType
{
    HeadShot = 0,
    Dead = 1,
    Explosion = 2,
}

public enum missionDataType
{
    ArrowMission = 0,
    Default = 1,
}

/// <summary>Closes the missions popup for its view model.</summary>
public sealed class MissionModel
{
    public MissionViewModel? viewModel;

    public void Close() => viewModel?.Close(null);
}
