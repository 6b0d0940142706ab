namespace Valquor.Game;

/// <summary>Holds the log view of the developer's state panel.</summary>
public sealed class UIState : Component
{
    public ScrollView? logScroller;
}
