namespace Valquor.Game.Behaviours.Tutorial;

/// <summary>A tutorial: made by the tutorial manager, started when its moment comes, disposed of with the level or when done.</summary>
public abstract class TutorialBaseBehaviour : Component
{
    public bool IsCompleted;

    public abstract void Initialize();

    public abstract void Dispose();

    public abstract void StartTutorial();
}
