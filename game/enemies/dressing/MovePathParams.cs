/*
 * An empty type that carries no state or behaviour.
 */
namespace Valquor.Game;

public sealed class MovePathParams
{
}
