namespace KorvantaGames.OndrelModule;

/// <summary>Something that happened to an ad, reported as "ad_" and the member's name in lower case.</summary>
public enum AdAction
{
    Unknown,
    Loaded,
    Shown,
    Watched,
    Aborted,
    Clicked,
    Requested,
}
