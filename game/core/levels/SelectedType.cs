namespace Valquor.Game;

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
#pragma warning disable IDE1006 // a published name, kept as it is
    public string prefabName { get; set; } = "";
    public int updatedOrder { get; set; }
    public int updatedBackgroundIndex { get; set; }
#pragma warning restore IDE1006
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
