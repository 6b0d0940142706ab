using System.Globalization;
using Valquor.Game.Models;
using Valquor.Game.Views;

namespace Valquor.Game;

public enum SelectedReward
{
    Left = 0,
    Right = 1,
}

/// <summary>Two amounts of currency that one video pays.</summary>
public sealed class VideoReward
{
    public Resources_Enum Reward1ResourceType;
    public int Reward1ResourceAmount;
    public Resources_Enum Reward2ResourceType;
    public int Reward2ResourceAmount;
}
