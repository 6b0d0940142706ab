namespace Valquor.Engine;

/// <summary>
/// Gets hidden screens ready to be shown. A few of their visuals a frame, their layouts are arranged, their texts shaped and their
/// pictures chosen at the size that showing them will draw them at; a host that draws paints and uploads those pictures ahead
/// (<see cref="UiDrawList.Ahead"/>). The frame that then shows such a screen has little new to make. What is switched off inside a
/// hidden screen is left out, and a screen that is shown or gone by its turn is skipped.
/// </summary>
public static class UiPreparation
{
    /// <summary>The visuals prepared each frame, over all waiting screens.</summary>
    public const int VisualsPerFrame = 24;

    private static readonly List<Job> _waiting = [];
    private static readonly List<(Visual Visual, Placement Placement)> _found = [];

    /// <summary>Whether any screen waits to be prepared.</summary>
    public static bool IsBusy => _waiting.Count > 0;

    /// <summary>Prepares a hidden screen as it stands, from its start again if it already waits, since it may have changed.</summary>
    public static void Prepare(RectTransform root)
    {
        // Without a host that draws, nothing steps the preparation: what is gone by now is let go here.
        _waiting.RemoveAll(job => job.Root == root || job.Root.IsDestroyed);
        _waiting.Add(new Job(root));
    }

    /// <summary>Whether the screen still waits to be prepared, or is part way through.</summary>
    public static bool IsWaiting(RectTransform root) => _waiting.Exists(job => job.Root == root);

    /// <summary>Prepares the next visuals, handing each picture to <paramref name="list"/>.</summary>
    internal static void Step(UiDrawList list)
    {
        var budget = VisualsPerFrame;
        while (budget > 0 && _waiting.Count > 0)
        {
            var job = _waiting[0];
            if (!TryPlace(job.Root, out var placement))
            {
                _waiting.RemoveAt(0);
                continue;
            }

            _found.Clear();
            Collect(job.Root, placement, isRoot: true);
            while (budget > 0 && job.Next < _found.Count)
            {
                var (visual, at) = _found[job.Next++];
                budget--;
                try
                {
                    list.DrawAhead(visual, at);
                }
                catch (Exception)
                {
                    // Left for its showing, whose drawing reports the fault; the frame's own drawing must not be lost to it.
                }
            }

            if (job.Next >= _found.Count)
            {
                _waiting.RemoveAt(0);
            }
        }

        _found.Clear();
    }

    /// <summary>Where the root will be when shown; false for one that is gone, shown already, or stands in the world.</summary>
    private static bool TryPlace(RectTransform root, out Placement placement)
    {
        placement = new Placement { Clip = new Rect(new Vector2(-1e6f), new Vector2(2e6f)), Alpha = 1 };
        if (root.IsDestroyed || root.SceneObject.IsActive)
        {
            return false;
        }

        for (var above = root.SceneObject; above != null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { InWorld: true })
            {
                return false;
            }

            placement.Dull |= above.Transform is RectTransform { Dull: true };
        }

        placement.ToScreen = Canvas.Flatten(root.WorldMatrix);
        return true;
    }

    /// <summary>As the drawing walk, but through the hidden root, unclipped and unfaded, so that all that will show is found.</summary>
    private static void Collect(Transform node, Placement placement, bool isRoot)
    {
        if (node is RectTransform rect)
        {
            if (!isRoot)
            {
                placement.Dull |= rect.Dull;
            }

            if (rect.SceneObject.Get<Control>() is { Enabled: true } control)
            {
                placement.Dull |= !control.Interactable && control.DullWhenDisabled;
            }

            if (rect.SceneObject.Get<Layout>() is { Enabled: true } layout)
            {
                layout.Arrange();
            }

            if (rect.SceneObject.Get<Visual>() is { Enabled: true } visual)
            {
                _found.Add((visual, placement));
            }
        }

        var children = node.SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                var child = children[i].Transform;
                var inner = placement;
                inner.ToScreen = UiWalk.LocalMatrix(child) * placement.ToScreen;
                Collect(child, inner, isRoot: false);
            }
        }
    }

    private sealed class Job(RectTransform root)
    {
        public RectTransform Root { get; } = root;

        public int Next { get; set; }
    }
}
