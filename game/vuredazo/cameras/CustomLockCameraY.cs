namespace Valquor.Game;

/// <summary>Holds the camera it extends at one height, leaving the rest of its placing alone.</summary>
public sealed class CustomLockCameraY : CameraExtension
{
    public float m_YPosition = 10;

    public override void Apply(ref CameraState state, CameraFrame frame) => state.Position = state.Position with { Y = m_YPosition };
}
