using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>The default hit handling alone.</summary>
public class Hit_Normal : AsBulletHiter;
