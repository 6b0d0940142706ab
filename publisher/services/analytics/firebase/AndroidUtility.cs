/*
 * Reads the application's install source from Android and hides the differences between system
 * versions. Callers get the same record everywhere, with null or unspecified where the version
 * cannot tell.
 */
using Valquor.Platform;

namespace KorvantaGames.TavrinModule.Services.Firebase;

/// <summary>
/// The order matters: the system's number is cast straight to this type, so 2 must stay
/// PackageSourceStore.
/// </summary>
public enum PackageSource
{
    PackageSourceUnspecified,
    PackageSourceOther,
    PackageSourceStore,
    PackageSourceLocalFile,
    PackageSourceDownloadedFile,
}

public readonly record struct InstallSourceInfo(
    string? InitiatingPackageName, string? InstallingPackageName, string? OriginatingPackageName, PackageSource PackageSource);

/// <summary>Reads where the application was installed from, as far as the device's Android version tells.</summary>
public static class AndroidUtility
{
    private const int FirstApiWithInstallSource = 30;
    private const int FirstApiWithPackageSource = 33;

    public static int GetApiLevel() => Sdk.Device.SdkLevel;

    public static InstallSourceInfo GetInstallSourceInformation()
    {
        var level = GetApiLevel();
        // Older versions know only the installer's package name, so the other fields stay empty.
        if (level < FirstApiWithInstallSource)
        {
            return new(null, Sdk.InstallSource.GetInstallerPackageName(), null, PackageSource.PackageSourceUnspecified);
        }

        var install = Sdk.InstallSource.GetInstallSourceInfo();
        // On levels 30 to 32 the package names are available but the source is not, so it is
        // unspecified.
        var source = level >= FirstApiWithPackageSource ? (PackageSource)install.PackageSource : PackageSource.PackageSourceUnspecified;
        return new(install.InitiatingPackageName, install.InstallingPackageName, install.OriginatingPackageName, source);
    }
}
