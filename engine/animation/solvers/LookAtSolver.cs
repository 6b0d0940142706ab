namespace Valquor.Engine;

/// <summary>Turns a neck and head towards the target, once the body has taken its aim.</summary>
public sealed class LookAtSolver : AimSolver
{
    protected internal override int Order => 1;
}
