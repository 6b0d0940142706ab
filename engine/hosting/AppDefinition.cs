using System.Reflection;

namespace Valquor.Engine;

/// <summary>What a host launches.</summary>
public sealed record AppDefinition
{
    public string Name { get; init; } = "Game";
    public string Identifier { get; init; } = "com.example.game";
    public string Version { get; init; } = "1.0.0";

    /// <summary>Where to look for load hooks, lowest layer first.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>The scenes by build index. The first is loaded at launch.</summary>
    public IReadOnlyList<string> Scenes { get; init; } = [];

    /// <summary>The last phase whose hooks run. <see cref="LoadPhase.Content"/> gives an empty world with every resource at hand.</summary>
    public LoadPhase LastPhase { get; init; } = LoadPhase.AfterFirstScene;

    public AppDefinition ContentOnly() => this with { LastPhase = LoadPhase.Content, Scenes = [] };
}
