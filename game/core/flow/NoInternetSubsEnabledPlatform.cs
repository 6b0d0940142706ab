namespace Valquor.Game.Managers;

/// <summary>Platforms on which the subscription is offered while the device is offline.</summary>
public enum NoInternetSubsEnabledPlatform
{
    ALL = 0,
    ANDROID = 1,
    IOS = 2,
    NONE = 3,
}
