using System.Text.Json.Serialization;

namespace KorvantaGames.PellmarModule.Models;

/// <summary>The report of one purchase to the publisher's backend.</summary>
public sealed record TransactionTrackRequestData(
    [property: JsonPropertyName("receipt")] string? Receipt,
    [property: JsonPropertyName("packageName")] string BundleId,
    [property: JsonPropertyName("userParams")] TransactionLocalUserInfo UserInfo);

/// <summary>The backend expects "firbase", spelled so.</summary>
public sealed record TransactionLocalUserInfo(
    [property: JsonPropertyName("adid")] string? AdId,
    [property: JsonPropertyName("gps_adid")] string? GPSADID,
    [property: JsonPropertyName("android_id")] string? AndroidId,
    [property: JsonPropertyName("firbase_app_instance_id")] string? FirebaseAnalyticsInstanceId);
