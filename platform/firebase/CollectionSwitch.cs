namespace Valquor.Platform;

/// <summary>A service's switch for collecting data. It is remembered, so a refusal holds from the first moment of the next run.</summary>
internal sealed class CollectionSwitch(string service)
{
    private readonly StateFile<State> _file = new($"{service}-collection");

    public bool IsOn
    {
        get => _file.Value.Enabled;
        set
        {
            if (value != IsOn)
            {
                _file.Value.Enabled = value;
                _file.Save();
            }
        }
    }

    private sealed class State
    {
        public bool Enabled { get; set; } = true;
    }
}
