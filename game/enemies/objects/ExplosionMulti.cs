using Valquor.Game.Utilities;
using Valquor.Game.Managers;

namespace Valquor.Game.Miscellaneous;

/// <summary>The barrels that must all be shot before they blow up.</summary>
public class ExplosionMulti : Component
{
    public List<SceneObject> expList = [];

    public void OnFollowCameraControl()
    {
    }
}
