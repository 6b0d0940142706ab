namespace Valquor.Game.Brenvik.Animations;

/// <summary>How a view's content comes and goes. An opening one shows the content, a closing one hides it at its end.</summary>
public interface IAnimation
{
    void Play(SceneObject contentRoot, Action? onComplete);
}
