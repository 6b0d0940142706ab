namespace Valquor.Engine;

public enum LinePattern
{
    Solid,
    Dashes,

    /// <summary>Chevrons that point towards the line's end.</summary>
    Arrows,
}

/// <summary>An unlit ribbon through a list of points. Its material tints it, and moves its pattern.</summary>
public class LineRenderer : Renderer
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in the world's space or in the object's.</summary>
    public bool InWorldSpace { get; set; } = true;
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>The colour keys from the first point (0) to the last (1); white without any.</summary>
    public Gradient? Colors { get; set; }

    /// <summary>Lies level, like a road marking, instead of turning to the camera.</summary>
    public bool LiesFlat { get; set; }
    public LinePattern Pattern { get; set; }

    /// <summary>Metres from one dash or arrow to the next.</summary>
    public float PatternLength { get; set; } = 1;

    public void SetWidth(float width) => StartWidth = EndWidth = width;

    public void SetPoints(params IEnumerable<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }
}
