namespace Valquor.Platform;

/// <summary>
/// A format that stays on screen, with one view for each ad unit. Creating a view starts its load, hidden; it then refreshes by
/// itself. Calls about a view that does not exist do nothing.
/// </summary>
public interface IAdViews : IAdCallbacks
{
    event Action<string, AdInfo>? Expanded;
    event Action<string, AdInfo>? Collapsed;

    void Create(string adUnitId, AdViewPosition position);
    void Create(string adUnitId, float x, float y);
    void Show(string adUnitId);
    void Hide(string adUnitId);
    void Destroy(string adUnitId);
    void SetPlacement(string adUnitId, string placement);
    void SetWidth(string adUnitId, float width);
    void SetExtraParameter(string adUnitId, string key, string value);
    void SetBackgroundColor(string adUnitId, Color color);
    void SetCustomData(string adUnitId, string customData);
    Rect GetLayout(string adUnitId);
}

public enum AdViewPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
