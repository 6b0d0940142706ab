/*
 * Receives each visual UiWalk.Run reaches, parents before children, with its inherited state.
 */
namespace Valquor.Engine;

internal interface IUiVisitor
{
    void Visit(Visual visual, in Placement placement);
}
