namespace Valquor.Engine;

/// <summary>A component beside a <see cref="VirtualCamera"/> that has the last word on each of its updates.</summary>
public abstract class CameraExtension : Component
{
    public abstract void Apply(ref CameraState state, CameraFrame frame);
}
