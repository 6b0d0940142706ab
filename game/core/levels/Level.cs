namespace Valquor.Game.Controller;

/// <summary>An ordinary level.</summary>
public class Level : LevelBehaviour;
