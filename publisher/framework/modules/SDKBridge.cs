using KorvantaGames.Utilities;

namespace KorvantaGames.Ferrick;

/// <summary>Starts one outside SDK once for every service that uses it. A bridge always needs the network.</summary>
public abstract class SDKBridge<TSDKBridge> : Initializable
    where TSDKBridge : SDKBridge<TSDKBridge>, new()
{
    public static TSDKBridge Instance => Singletons.Make<TSDKBridge>();

    /// <summary>Runs a step of the SDK's start. A throw fails the bridge, so that those who wait for it go on.</summary>
    protected void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception) when (State.Value == InitializationResult.Initializing)
        {
            Logger.Error("Initialization raised an error.");
            Faults.Report(exception);
            Fail(FailureReason.ThirdParty);
        }
    }

    private protected override bool PassesChecks() => PassesNetworkCheck(LogLevel.Error);
}
