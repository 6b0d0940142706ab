namespace Valquor.Game.Controller;

/// <summary>The player's route after a path choice.</summary>
public class SelectionWPController : WPBehaviour
{
    /// <summary>The covers of this route in route order; the lanes of the path choice are drawn from the first two.</summary>
    public List<Cover> CoverTemplateList
    {
        get => CoverPrefabList;
        set => CoverPrefabList = value;
    }

    public void SetAction()
    {
        wp_event = PlayerController.Instance.playerPath;
        wpPathMan = Get<WaypointPath>();
    }
}
