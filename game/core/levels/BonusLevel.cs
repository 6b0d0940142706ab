namespace Valquor.Game.Controller;

/// <summary>A bonus level.</summary>
public class BonusLevel : LevelBehaviour;
