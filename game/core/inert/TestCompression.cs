namespace Valquor.Game;

/// <summary>A component without behaviour.</summary>
public sealed class TestCompression : Component;
