namespace Valquor.Game;

public enum EnemyStates
{
    Idle = 0,
    Walk = 1,
    OnFire = 2,
    Sprint = 3,
    Reloading = 4,
    Covering = 5,
}

public enum EnemyType
{
    RifleEnemy = 0,
    RocketEnemy = 1,
    CowardEnemy = 2,
    ArmoredEnemy = 3,
    Boss = 4,
}

/// <summary>The row of the health and damage tables.</summary>
public enum EnemyLevelType
{
    Basic = 0,
    Advanced = 1,
    Armored = 2,
}

/// <summary>Which branch of a path choice a spawner belongs to.</summary>
public enum EnemySpawnerEnums
{
    BeforeSelection = 0,
    SelectionA = 1,
    SelectionB = 2,
}

/// <summary>A level in which a hostage must be freed before the enemies beyond can be reached.</summary>
public class HostageLevel : LevelBehaviour
{
}
