namespace Valquor.Platform;

/// <summary>
/// The outside services. Each service's folder adds its own property here, with its stand-in as the default; a real
/// implementation would be assigned before launch.
/// </summary>
public static partial class Sdk;
