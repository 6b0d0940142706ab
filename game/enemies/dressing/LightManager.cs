/*
 * Holds two crossroad flags as plain data, with no logic acting on them here.
 */
namespace Valquor.Game;

public class LightManager : Component
{
    public bool TCrossroad;
    public bool standardCrossroad;
}
