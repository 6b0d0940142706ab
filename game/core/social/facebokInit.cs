/*
 * Activates the Facebook app at once when the SDK is already initialised; otherwise starts
 * initialisation and activates from its callback if that succeeded. A second callback stops game
 * time while its argument is false and sets the scale back to 1 when true.
 */
using Valquor.Platform;

namespace Valquor.Game;

#pragma warning disable IDE1006 // a published name, kept as it is
/// <summary>Starts the Facebook SDK from a scene and reports the app's activation.</summary>
public sealed class facebokInit : Component
#pragma warning restore IDE1006
{
    protected override void OnCreated()
    {
        var facebook = Sdk.Facebook;
        if (facebook.IsInitialized)
        {
            facebook.ActivateApp();
            return;
        }

        facebook.Init(
            () =>
            {
                if (facebook.IsInitialized)
                {
                    facebook.ActivateApp();
                }
                else
                {
                    Log.Info("Failed to Initialize the Facebook SDK");
                }
            },
            shown => Time.Scale = shown ? 1 : 0);
    }
}
