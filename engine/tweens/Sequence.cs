namespace Valquor.Engine;

/// <summary>Tweens and calls on one timeline. Finish setting a tween up before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _members = [];
    private float _lastStart;
    private float _position;

    internal Sequence() : base(0f, Ease.Linear)
    {
    }

    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        _members.Insert(_members.FindLastIndex(member => member.Start <= at) + 1, (at, tween));
        Duration = MathF.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCall(Action action) => Append(After(0f, action));

    public Sequence InsertCall(float at, Action action) => Insert(at, After(0f, action));

    private protected override void Rewind()
    {
        Apply(1f);
        UndoAfter(-1f);
        _position = 0f;
    }

    private protected override void Apply(float share)
    {
        var time = share * Duration;
        if (time < _position)
            UndoAfter(time);
        _position = time;
        for (var i = 0; i < _members.Count && _members[i].Start <= time && IsActive; i++)
            _members[i].Tween.Seek(share >= 1f ? _members[i].Tween.TotalDuration + 1.0 : time - _members[i].Start);
    }

    // Latest first, so that a value which several members move ends at the earliest one's start.
    private void UndoAfter(float time)
    {
        for (var i = _members.Count - 1; i >= 0 && _members[i].Start > time; i--)
        {
            if (_members[i].Start <= _position)
                _members[i].Tween.SeekBack();
        }
    }
}
