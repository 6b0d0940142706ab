namespace Valquor.Content;

public static partial class Kit
{
    extension(IUiElement parent)
    {
        /// <summary>An empty element that fills its parent.</summary>
        public RectTransform Group(string name = "Group") => RectTransform.Create(name, parent.Rect.SceneObject).Fill();

        /// <summary>An empty element of a given size.</summary>
        public RectTransform Box(float width, float height, string name = "Box") =>
            RectTransform.Create(name, parent.Rect.SceneObject).Size(width, height);

        /// <summary>Fills the parent and puts its children side by side, each at its own size.</summary>
        public StackLayout Row(float gap = 20, Align align = Align.Center) =>
            parent.Group("Row").Add<StackLayout>(row => (row.Spacing, row.Align) = (gap, align));

        /// <summary>Fills the parent and puts its children one under another, each at its own size.</summary>
        public StackLayout Column(float gap = 20, Align align = Align.Top) =>
            parent.Row(gap, align).Named("Column").With(column => column.Vertical = true);

        /// <summary>A column whose children are all as wide as it is.</summary>
        public StackLayout List(float gap = 16) => parent.Column(gap).With(list => list.StretchesChildren = true);

        public GridLayout Grid(int columns, float cellWidth, float cellHeight, float gap = 20) =>
            parent.Group("Grid").Add<GridLayout>(grid =>
            {
                grid.Columns = columns;
                grid.CellSize = new Vector2(cellWidth, cellHeight);
                grid.Spacing = new Vector2(gap);
                grid.Align = Align.Top;
            });

        /// <summary>Fills the parent and scrolls over content of a given height, which is placed by hand.</summary>
        public ScrollView Scroll(float contentHeight) => parent.Scrolling(viewport => viewport.Group().Height(contentHeight));

        /// <summary>Fills the parent and scrolls over a list. Rows go into its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView ScrollList(float gap = 16, float padding = 20) =>
            parent.Scrolling(viewport => viewport.List(gap).Padded(padding).Fitted().Rect);

        public ScrollView ScrollGrid(int columns, float cellWidth, float cellHeight, float gap = 20, float padding = 20) =>
            parent.Scrolling(viewport => viewport.Grid(columns, cellWidth, cellHeight, gap).Padded(padding).Fitted().Rect);

        /// <summary>Fills the parent and scrolls sideways over a row.</summary>
        public ScrollView ScrollRow(float gap = 20, float padding = 20) =>
            parent.Scrolling(viewport => viewport.Row(gap, Align.Left).Padded(padding).Fitted().Rect, sideways: true);

        /// <summary>A dimmed screen with a titled panel in the middle.</summary>
        public PopupFrame Popup(string title, float width = 920, float height = 1000, Tone? tone = null, bool closeButton = true)
        {
            var root = parent.Group("Popup");
            var dim = root.Dim();
            var content = root.Group("Content");
            var panel = content.Panel().Size(width, height);
            var body = panel.Group("Body").Fill(_bodyInsets.Left, _bodyInsets.Top, _bodyInsets.Right, _bodyInsets.Bottom);
            var ribbon = panel.Ribbon(title, tone ?? Tone.Navigate).Size(MathF.Min(width + 110, Screen.Width - 20), 160).Top(-70);
            var close = panel.CloseButton().TopRight(-8, -108);
            close.SceneObject.SetActive(closeButton);
            return new PopupFrame(root, dim, content, panel, body, ribbon.Label, close, root.Blocker().Hidden());
        }

        private ScrollView Scrolling(Func<Image, RectTransform> makeContent, bool sideways = false)
        {
            var viewport = parent.Blocker().Named("Scroll");
            var content = makeContent(viewport).Named("Content");
            if (sideways)
            {
                content.Place(Vector2.Zero, Vector2.UnitY, Align.Left.ToPoint(), Vector2.Zero, content.Size with { Y = 0 });
            }
            else
            {
                content.Place(Vector2.UnitY, Vector2.One, Align.Top.ToPoint(), Vector2.Zero, content.Size with { X = 0 });
            }

            return viewport.Add<ScrollView>(view => (view.Content, view.Horizontal, view.Vertical) = (content, sideways, !sideways));
        }
    }

    extension(PopupFrame popup)
    {
        /// <summary>
        /// Stacks the body's children from the top and sizes the panel to hold them, so that a row the screen hides leaves no gap.
        /// Everything else on the panel is placed by hand.
        /// </summary>
        public StackLayout FittedBody(float gap = 20)
        {
            var panel = popup.Panel.Rect;
            foreach (var child in panel.SceneObject.Children)
            {
                if (child != popup.Body.SceneObject && child.Transform is RectTransform rect)
                {
                    rect.IgnoresLayout = true;
                }
            }

            panel.SceneObject.Add<StackLayout>(column => (column.Vertical, column.FitsContent, column.StretchesChildren, column.Padding) =
                (true, true, true, new Insets(_bodyInsets.Left, _bodyInsets.Top, _bodyInsets.Right, _bodyInsets.Bottom)));
            return popup.Body.SceneObject.Add<StackLayout>(column => (column.Vertical, column.FitsContent, column.StretchesChildren, column.Spacing) =
                (true, true, true, gap));
        }
    }

    /// <summary>The room between a popup's panel and its body: the ribbon takes the top.</summary>
    private static readonly Insets _bodyInsets = new(48, 120, 48, 56);

    extension<T>(T layout)
        where T : Layout
    {
        public T Padded(Insets padding) => layout.With(_ => layout.Padding = padding);

        /// <summary>Grows and shrinks to hold its children.</summary>
        public T Fitted() => layout.With(_ => layout.FitsContent = true);
    }
}
