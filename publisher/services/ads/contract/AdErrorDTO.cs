namespace KorvantaGames.OndrelModule;

/// <summary>Why a load or a display failed.</summary>
public sealed class AdErrorDTO
{
    public string Reason { get; set; } = "";
    public AdOpError OpType { get; set; }
}

public enum AdOpError
{
    Unspecified,
    Load,
    Display,
    RevenueDuplicate,
}
