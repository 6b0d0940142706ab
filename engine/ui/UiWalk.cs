/*
 * Run starts a Placement for each enabled canvas, and Walk carries it down depth first, parents
 * before children and earlier siblings before later ones. A visitor that keeps its last match
 * therefore ends with the topmost. Placement is a struct passed by value, so what one branch
 * inherits never leaks into its siblings.
 */
namespace Valquor.Engine;

/// <summary>The one walk over all canvases, back to front, that drawing, hit tests and queries share so that they always agree.</summary>
internal static class UiWalk
{
    /// <param name="visitor">Is given every enabled visual.</param>
    /// <param name="withFeedback">Includes the swell and squeeze of hovered and pressed controls, which is only for the eye.</param>
    public static void Run(IUiVisitor visitor, bool withFeedback = false)
    {
        // This is the live list, so a visitor must not enable or disable a canvas during the walk.
        foreach (var canvas in Canvas.InDrawOrder)
        {
            var placement = new Placement { Clip = Screen.Area, Alpha = 1, BlocksPointer = true, InWorld = canvas.InWorld };
            if (!canvas.TryGetScreenMatrix(out placement.ToScreen))
            {
                continue;
            }

            // A nested canvas starts afresh here: it takes the fades above it, but not their
            // clipping or dullness.
            for (var above = canvas.Transform.Parent; above != null; above = above.Parent)
            {
                Inherit((above as RectTransform)?.Fade, ref placement);
            }

            Walk(canvas.Transform, placement, visitor, withFeedback);
        }
    }

    private static void Walk(Transform node, Placement placement, IUiVisitor visitor, bool withFeedback)
    {
        if (node is RectTransform rect)
        {
            Inherit(rect.Fade, ref placement);
            if (withFeedback && rect.Control is { } control)
            {
                placement.Dull |= !control.Interactable && control.DullWhenDisabled;
                placement.ToScreen = Matrix3x2.CreateScale(control.FeedbackScale, rect.LocalRect.Center) * placement.ToScreen;
            }

            placement.Dull |= rect.Dull;
            if (rect.Visual is { } visual)
            {
                visitor.Visit(visual, placement);
            }

            if (rect.ClipsChildren)
            {
                // Set after the visit, so it limits the children and not the element's own visual.
                // A turned element clips to its upright bounding rectangle.
                placement.Clip = placement.Clipped(placement.Enclose(rect.LocalRect));
            }
        }

        var children = node.SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Transform;
            // Rect.Canvas stays set until the canvas is destroyed, so disabling a nested canvas
            // hides its whole branch instead of passing it to the outer one.
            if (children[i].ActiveSelf && child is not RectTransform { Canvas: not null })
            {
                var inner = placement;
                inner.ToScreen = LocalMatrix(child) * placement.ToScreen;
                Walk(child, inner, visitor, withFeedback);
            }
        }
    }

    internal static Matrix3x2 LocalMatrix(Transform transform)
    {
        var matrix = Matrix3x2.CreateScale(transform.LocalScale.X, transform.LocalScale.Y);
        if (!transform.LocalRotation.IsIdentity)
        {
            // Dropping z turns a tilt into a squeeze: 60 degrees about y halves the width.
            matrix *= Canvas.Flatten(Matrix4x4.CreateFromQuaternion(transform.LocalRotation));
        }

        matrix.Translation = transform.LocalPosition.AsVector2();
        return matrix;
    }

    private static void Inherit(FadeGroup? group, ref Placement placement)
    {
        if (group != null)
        {
            placement.Alpha *= group.Alpha;
            placement.BlocksPointer &= group.BlocksPointer;
        }
    }
}
