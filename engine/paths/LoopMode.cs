namespace Valquor.Engine;

/// <summary>What a <see cref="PathFollower"/> does at the end of its path.</summary>
public enum LoopMode
{
    /// <summary>Stops.</summary>
    None,

    /// <summary>Goes on to the first waypoint and round again.</summary>
    Loop,

    /// <summary>Turns round and goes back.</summary>
    PingPong,

    /// <summary>Has no end: from each waypoint it goes to any other.</summary>
    Random,

    /// <summary>Goes back without turning round.</summary>
    Yoyo,
}
