namespace Valquor.Game
{
    /// <summary>The fog of a level.</summary>
    public sealed class FogSettings
    {
        public bool fogEnable;
        public float fogStartDistance;
        public float fogEndDistance;
        public Color fogColor = Color.White;
    }
}

namespace Valquor.Game.Behaviours
{
    /// <summary>The ambient light of a level.</summary>
    public sealed class EnviromentLightingSettings
    {
        public float Intensity = 1;
    }
}

namespace Valquor.Game.Controller
{
    /// <summary>An ordinary level.</summary>
    public class Level : LevelBehaviour;

    /// <summary>A bonus level.</summary>
    public class BonusLevel : LevelBehaviour;
}
