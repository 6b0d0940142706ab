/*
 * Builds the installation record from the settings. Both calls go through Read, which journals
 * under the caller's own name, so the settings can make either one fail by itself.
 */
namespace Valquor.Platform;

public sealed class InstallSourceStandIn() : StandIn("installSource"), IInstallSource
{
    private const string StorePackage = "simulated.store";

    public string? GetInstallerPackageName() => Read(nameof(GetInstallerPackageName)).InstallingPackageName;

    public InstallRecord GetInstallSourceInfo() => Read(nameof(GetInstallSourceInfo));

    private InstallRecord Read(string call)
    {
        CallOrThrow(call);
        return new(
            Setting("initiating", StorePackage), Setting("installing", StorePackage), Setting<string?>("originating", null),
            Setting("source", 2));
    }
}
