using System.Reflection;

namespace Valquor.Content;

/// <summary>
/// The widget kit. Each widget method adds a child to an element and returns it; each placement method returns what it was given,
/// so they chain: <c>panel.Button("PLAY", Tone.Go).Size(480, 150).Bottom(40)</c>. Widgets start centred in their parent.
/// </summary>
public static partial class Kit
{
    extension<T>(T element)
        where T : IUiElement
    {
        /// <summary>Puts its middle at an offset from the parent's middle, y up.</summary>
        public T At(float x, float y) => element.Dock(Align.Center, x, y);

        /// <summary>Leaves a gap to the parent's top edge; x is measured from the middle.</summary>
        public T Top(float gap = 0, float x = 0) => element.Dock(Align.Top, x, -gap);

        public T Bottom(float gap = 0, float x = 0) => element.Dock(Align.Bottom, x, gap);

        /// <summary>Leaves a gap to the parent's left edge; y is measured up from the middle.</summary>
        public T Left(float gap = 0, float y = 0) => element.Dock(Align.Left, gap, y);

        public T Right(float gap = 0, float y = 0) => element.Dock(Align.Right, -gap, y);

        /// <summary>Leaves gaps to the two edges of a corner; negative ones hang it over them.</summary>
        public T TopLeft(float x = 0, float y = 0) => element.Dock(Align.TopLeft, x, -y);

        public T TopRight(float x = 0, float y = 0) => element.Dock(Align.TopRight, -x, -y);

        public T BottomLeft(float x = 0, float y = 0) => element.Dock(Align.BottomLeft, x, y);

        public T BottomRight(float x = 0, float y = 0) => element.Dock(Align.BottomRight, -x, y);

        /// <summary>Follows the parent's rectangle, less a margin.</summary>
        public T Fill(float margin = 0) => element.Fill(margin, margin, margin, margin);

        public T Fill(float horizontal, float vertical) => element.Fill(horizontal, vertical, horizontal, vertical);

        public T Fill(float left, float top, float right, float bottom)
        {
            element.Rect.Stretch(new Insets(left, top, right, bottom));
            return element;
        }

        /// <summary>Follows the parent's width, less a margin, and keeps its height and vertical place.</summary>
        public T Wide(float margin = 0) => element.Wide(margin, margin);

        public T Wide(float left, float right)
        {
            var rect = element.Rect;
            rect.Place(
                rect.AnchorMin with { X = 0 },
                rect.AnchorMax with { X = 1 },
                rect.Pivot,
                rect.AnchoredPosition with { X = float.Lerp(left, -right, rect.Pivot.X) },
                rect.SizeDelta with { X = -left - right });
            return element;
        }

        /// <summary>Sets the size, keeping any gap given before.</summary>
        public T Size(float width, float height) => element.Width(width).Height(height);

        public T Size(float side) => element.Size(side, side);

        public T Width(float width) => element.Resize(0, width);

        public T Height(float height) => element.Resize(1, height);

        /// <summary>Moves the point that it scales and turns about, without moving it.</summary>
        public T Pivot(Align point)
        {
            var rect = element.Rect;
            rect.AnchoredPosition += (point.ToPoint() - rect.Pivot) * rect.SizeDelta;
            rect.Pivot = point.ToPoint();
            return element;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Turn(float degrees) => element.With(_ => element.Rect.LocalRotation = Quaternion.Euler(0, 0, degrees));

        public T Scale(float scale) => element.With(_ => element.Rect.LocalScale = new Vector3(scale));

        /// <summary>In a row or column, takes a share of the room that the others leave.</summary>
        public T Flex(float share = 1) => element.With(_ => element.Rect.Flex = share);

        /// <summary>Is placed by hand although its parent is a row, column or grid.</summary>
        public T Floating() => element.With(_ => element.Rect.IgnoresLayout = true);

        /// <summary>Cuts its children off at its edges.</summary>
        public T Clipped() => element.With(_ => element.Rect.ClipsChildren = true);

        public T Named(string name) => element.With(_ => element.Rect.SceneObject.Name = name);

        public T Hidden() => element.With(_ => element.Rect.SceneObject.SetActive(false));

        /// <summary>Builds its children or sets it up without breaking the chain.</summary>
        public T With(Action<T> build)
        {
            build(element);
            return element;
        }

        /// <summary>Keeps hold of it in the middle of a chain.</summary>
        public T As(out T variable) => variable = element;

        private T Dock(Align place, float x, float y)
        {
            var rect = element.Rect;
            var anchor = place.ToPoint();

            // Things that size themselves grow away from the edge they are put against; the rest scale about their middle.
            var grows = rect.SceneObject.Get<Layout>() is { FitsContent: true } || rect.SceneObject.Get<Label>() is { Grow: not Grow.None };
            var pivot = grows ? anchor : rect.Pivot;
            var wide = rect.AnchorMin.X != rect.AnchorMax.X && anchor.X == 0.5f && x == 0;
            var position = new Vector2(x, y) + (pivot - anchor) * rect.Size;
            if (wide)
            {
                rect.Place(
                    anchor with { X = 0 },
                    anchor with { X = 1 },
                    pivot,
                    position with { X = rect.AnchoredPosition.X },
                    rect.Size with { X = rect.SizeDelta.X });
            }
            else
            {
                rect.Place(anchor, anchor, pivot, position, rect.Size);
            }

            return element;
        }

        private T Resize(int axis, float length)
        {
            var rect = element.Rect;
            var stretched = rect.AnchorMin[axis] != rect.AnchorMax[axis];
            var anchor = stretched ? 0.5f : rect.AnchorMin[axis];
            var position = stretched ? 0 : rect.AnchoredPosition[axis] + (rect.Pivot[axis] - anchor) * (length - rect.Size[axis]);
            rect.Place(
                rect.AnchorMin.WithElement(axis, anchor),
                rect.AnchorMax.WithElement(axis, anchor),
                rect.Pivot,
                rect.AnchoredPosition.WithElement(axis, position),
                rect.SizeDelta.WithElement(axis, length));
            return element;
        }
    }

    public static T Tint<T>(this T visual, Color color, float alpha = 1)
        where T : Visual => visual.With(_ => visual.Color = color with { A = color.A * alpha });

    /// <summary>Adds a component to the element's object.</summary>
    public static T Add<T>(this IUiElement element, Action<T>? configure = null)
        where T : Component, new() => element.Rect.SceneObject.Add(configure);

    /// <summary>Names each control that a view exposes after the property or field that holds it, which is how playtests find it.</summary>
    public static T NameControls<T>(this T view)
        where T : Component
    {
        foreach (var member in view.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = member switch
            {
                PropertyInfo property when property.PropertyType.IsAssignableTo(typeof(Control)) => property.GetValue(view),
                FieldInfo field => field.GetValue(view),
                _ => null,
            };
            (value as Control)?.Named(member.Name);
        }

        return view;
    }
}
