namespace Valquor.Game.Views;

/// <summary>A value shown by one component on the same object.</summary>
public abstract class ElementView<TComponent, TValue> : Component
    where TComponent : Component
{
    private TComponent? _component;

    public TComponent? Component => _component is { IsDestroyed: false } ? _component : _component = Get<TComponent>();

    public abstract TValue Value { get; set; }
}
