namespace Valquor.Engine;

/// <summary>A scene on its way in. It holds at a progress of 0.9 for as long as <see cref="AllowActivation"/> is off.</summary>
public sealed class SceneLoad
{
    private const float ReadyProgress = 0.9f;

    private readonly string _name;
    private readonly bool _additive;

    internal SceneLoad(string name, bool additive) => (this._name, this._additive) = (name, additive);

    public event Action<Scene>? Completed;

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; private set; }
    public bool IsDone => Progress == 1f;

    internal void Advance()
    {
        if (Progress < ReadyProgress)
        {
            Progress = ReadyProgress;
        }
        else if (AllowActivation)
        {
            var scene = Scenes.Load(_name, _additive);
            Progress = 1f;
            Faults.Guard(Completed, scene);
        }
    }
}
