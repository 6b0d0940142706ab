using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>Builds the player's cover route: one cover given out to each waypoint, whose event becomes that waypoint's event.</summary>
public class WPBehaviour : Component
{
    public List<Cover> CoverPrefabList = [];
    public List<Cover> coverIniList = [];
    public List<Cover> coverTempList = [];
    public PathFollower? wp_event;
    public List<WaypointEvent> playerEvents = [];
    public List<Transform> waypointList = [];
    public WaypointPath? wpPathMan;

    public void ManageWaypoint()
    {
        if (wpPathMan is null || wp_event is null)
        {
            EditorDebug.LogError($"The route {SceneObject.Name} has no path or no follower.");
            return;
        }
        coverTempList.AddRange(CoverPrefabList);
        coverIniList.Clear();
        waypointList = [.. wpPathMan.Waypoints];
        wp_event.Events = [];
        for (var id = 0; id < waypointList.Count; id++)
            CreateCover(SceneObject, id);
        wp_event.SetPath(wpPathMan);
    }

    /// <summary>Gives one waypoint a cover drawn at random from those not yet given out.</summary>
    public void CreateCover(SceneObject wPparent, int wp_id)
    {
        // A route with more waypoints than covers deals the covers out again rather than leaving waypoints bare.
        if (coverTempList.Count == 0)
            coverTempList.AddRange(CoverPrefabList);
        if (coverTempList.Count == 0)
            return;
        var cover = coverTempList[Rng.Range(0, coverTempList.Count)];
        coverTempList.Remove(cover);
        cover.createPos = waypointList[wp_id];
        // The waypoint's own cover says how the player stops there; the one drawn only stands at it.
        var own = waypointList[wp_id].SceneObject.Get<Cover>() ?? cover;
        coverIniList.Add(own);
        EventsAdd(own, wp_id);
    }

    public void EventsAdd(Cover cover, int id)
    {
        var events = wp_event!.Events;
        while (events.Count <= id)
            events.Add(new WaypointEvent());
        // The waypoint fires the cover's own arrival event, which is wired to the cover's arrival.
        events[id] = cover.eventCover ??= new WaypointEvent(cover.CoverInitiate);
    }
}
