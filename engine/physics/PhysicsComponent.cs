namespace Valquor.Engine;

/// <summary>A component that is part of a physics world while it is enabled.</summary>
public abstract class PhysicsComponent : Component
{
    /// <summary>The world it takes part in: the scene's, unless another has adopted its object.</summary>
    public PhysicsWorld World
    {
        get;
        internal set
        {
            var wasInWorld = IsInWorld;
            OnDisabled();
            field = value;
            if (wasInWorld)
            {
                OnEnabled();
            }
        }
    } = Physics.World;

    internal bool IsInWorld { get; private set; }

    protected sealed override void OnEnabled()
    {
        IsInWorld = true;
        Join();
    }

    protected sealed override void OnDisabled()
    {
        if (IsInWorld)
        {
            IsInWorld = false;
            Leave();
        }
    }

    private protected abstract void Join();

    private protected abstract void Leave();
}
