namespace Valquor.Game.Managers;

/// <summary>One entry of the level catalogue.</summary>
public sealed class LevelList
{
    /// <summary>Position in the play order, from 1. The A and B ways of one level share it.</summary>
    public int order;
    public SelectedType selectedType;

    /// <summary>Unique; a way of a level ends in "A" or "B". Stored reorderings name entries by it.</summary>
    public string name = "";

    /// <summary>The address of the level's template.</summary>
    public string asset = "";
    public LevelBossType bossType;
    public int mapBackgroundIndex;
    public float VuvazuScopeFov = 30;
    public bool isTutorial;
    public string Description = "";
    public Sprite? BossIcon;
    public BossType BossName;
}

public enum LevelBossType
{
    NoBoss = 0,
    MiniBoss = 1,
    Boss = 2,
}
