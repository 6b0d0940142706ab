namespace Valquor.Engine;

/// <summary>A ribbon left behind a moving object. It starts at the object and ends where that was a lifetime ago.</summary>
public sealed class Trail : LineRenderer
{
    private readonly List<float> _ages = [];

    public Trail() => EndWidth = 0;

    public float Lifetime { get; set; } = 0.3f;

    /// <summary>How far the object moves before the ribbon gets another joint.</summary>
    public float Spacing { get; set; } = 0.1f;
    public bool Emitting { get; set; } = true;

    public void Clear()
    {
        Points.Clear();
        _ages.Clear();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    protected override void OnStart() => Extend();

    protected override void OnLateFrame()
    {
        for (var i = 0; i < _ages.Count; i++)
        {
            _ages[i] += Time.DeltaTime;
        }

        if (Emitting)
        {
            Extend();
        }

        Shorten();
    }

    private void Extend()
    {
        var here = Transform.Position;
        if (Points.Count < 2 || Vector3.Distance(Points[0], Points[1]) >= Spacing)
        {
            Points.Insert(0, here);
            _ages.Insert(0, 0);
        }

        Points[0] = here;
        _ages[0] = 0;
    }

    private void Shorten()
    {
        while (_ages.Count > 0 && _ages[^1] > Lifetime)
        {
            if (_ages.Count > 1 && _ages[^2] < Lifetime)
            {
                // The tail slides along its last stretch, or a fast bullet's trail would vanish metres at a time.
                Points[^1] = Vector3.Lerp(Points[^2], Points[^1], (Lifetime - _ages[^2]) / (_ages[^1] - _ages[^2]));
                _ages[^1] = Lifetime;
                return;
            }

            Points.RemoveAt(Points.Count - 1);
            _ages.RemoveAt(_ages.Count - 1);
        }
    }
}
