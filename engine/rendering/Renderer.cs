namespace Valquor.Engine;

/// <summary>Something that cameras see while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> _active = [];
    private int _activeIndex = -1;
    private Material? _own;

    /// <summary>Every renderer that is showing, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Active => _active;

    /// <summary>Materials by slot. A slot that is empty or beyond the array takes <see cref="Material.Default"/>.</summary>
    public Material?[] Materials { get; set; } = [];

    /// <summary>The material of slot 0, shared with whoever else has it.</summary>
    public Material Material
    {
        get => MaterialAt(0);
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>The material of slot 0, copied on first use so that changing it affects this renderer alone.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_own != Material)
            {
                Material = _own = Material.Clone();
            }

            return Material;
        }
    }

    public bool IsShowing => _activeIndex >= 0;

    public Material MaterialAt(int slot) => (slot < Materials.Length ? Materials[slot] : null) ?? Material.Default;

    protected override void OnEnabled()
    {
        _activeIndex = _active.Count;
        _active.Add(this);
    }

    protected override void OnDisabled()
    {
        if (!IsShowing)
        {
            return;
        }

        var last = _active[^1];
        _active[_activeIndex] = last;
        last._activeIndex = _activeIndex;
        _active.RemoveAt(_active.Count - 1);
        _activeIndex = -1;
    }
}
