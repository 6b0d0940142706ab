namespace Valquor.Engine;

/// <summary>Draws a mesh where its object stands.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Scenery that stays put: it is merged with its like, culled piece by piece, and its shadow is drawn once.
    /// Moving, hiding or recolouring it later works, but redraws the shadows.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>A skyline: seen beyond the camera's far plane, never wholly lost in fog, and without shadows.</summary>
    public bool IsBackdrop { get; set; }
    public bool CastsShadows { get; set; } = true;

    /// <summary>Seen by no camera, while its shadow still falls: a body that the view looks out of.</summary>
    public bool ShadowsOnly { get; set; }

    /// <summary>A box in world space around what is drawn.</summary>
    public virtual Bounds Bounds => Mesh?.Bounds.Transformed(Transform.WorldMatrix) ?? Bounds.Around(Transform.Position, Vector3.Zero);

    /// <summary>Takes vertices of the given bone from the mesh's space into the world.</summary>
    public virtual Matrix4x4 MatrixOf(int bone) => Transform.WorldMatrix;
}
