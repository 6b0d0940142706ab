namespace Valquor.Game.Managers
{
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
}

namespace Valquor.Game
{
    /// <summary>Which way of a level a catalogue entry is.</summary>
    public enum SelectedType
    {
        None = 0,
        A = 1,
        B = 2,
    }

    /// <summary>The boss theme shown on the map and the top bar.</summary>
    public enum BossType
    {
        None = 0,
        Bridge = 10,
        Cephe = 20,
        Desert = 30,
        Factory = 40,
        Forest = 50,
        Hospital = 60,
        Office = 70,
        Police = 80,
        Postapo = 90,
        School = 100,
        Subway = 110,
        Waste = 120,
        Winter = 130,
        Squid = 140,
    }

    /// <summary>An authored entry of the loop list, which nothing reads.</summary>
    public sealed class LoopLevelList
    {
        public int order;
        public string name = "";
        public string asset = "";
    }

    /// <summary>A way of a level moved to the end of the list after the other way was chosen, as stored.</summary>
    public sealed class LevelChangeRecord
    {
        public string prefabName { get; set; } = "";
        public int updatedOrder { get; set; }
        public int updatedBackgroundIndex { get; set; }
    }

    /// <summary>The remote level list.</summary>
    public sealed class LevelLists
    {
        public List<Level?>? LevelList { get; set; } = [];
    }

    /// <summary>The remote loop list.</summary>
    public sealed class LoopLevelLists
    {
        public List<Level?>? LoopLevelList { get; set; } = [];
    }

    /// <summary>An entry of a remote level list.</summary>
    public sealed class Level
    {
        public string Name { get; set; } = "";
        public bool Enabled { get; set; }
        public int Order { get; set; }
    }
}
