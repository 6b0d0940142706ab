namespace Valquor.Game;

/// <summary>Tree placements, kept for the tools that scatter trees.</summary>
public class TreeInstanceComponent : Component
{
    public List<Vector3> position = [];
    public List<float> widthScale = [];
    public List<float> heightScale = [];
    public List<float> rotation = [];
    public List<Template> prefabs = [];
}
