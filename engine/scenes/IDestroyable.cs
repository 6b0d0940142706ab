namespace Valquor.Engine;

/// <summary>A scene object, or a part of one, that references can outlive.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }

    SceneObject SceneObject { get; }
}
