using System.Text.Json.Serialization;

namespace KorvantaGames.DataUsageConsent.RegulationLookupService;

/// <summary>Finds out which regulation applies to the player. The configuration picks one by its "kind".</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(EngineRegulationLookupService), "engine")]
[JsonDerivedType(typeof(GoogleRegulationLookupService), "google")]
public interface IGetAreaResultAsyncHandler
{
    /// <summary>Never fails: every failure gives <see cref="Area.Safe"/>.</summary>
    Task<Area> GetResultAsync();
}
