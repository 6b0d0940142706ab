namespace Valquor.Platform;

/// <param name="PackageSource">Android's number: 0 unspecified, 1 other, 2 store, 3 local file, 4 downloaded file.</param>
public sealed record InstallRecord(
    string? InitiatingPackageName, string? InstallingPackageName, string? OriginatingPackageName, int PackageSource);

/// <summary>What the package manager knows about this installation. Both calls throw when it knows nothing.</summary>
public interface IInstallSource
{
    string? GetInstallerPackageName();

    /// <summary>From API level 30 on; the package source from 33 on.</summary>
    InstallRecord GetInstallSourceInfo();
}

public static partial class Sdk
{
    public static IInstallSource InstallSource { get => field ??= new InstallSourceStandIn(); set; }
}
