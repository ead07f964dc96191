/*
 * Spawns the rows once, in OnStart, so debugFunctions must be filled before then; a command added
 * later gets no row.
 */
namespace Rukomo.Game;

/// <summary>Makes one row under its object for each debug command.</summary>
public sealed class DebugFunctionListCreator : Component
{
    public required Template debugFunctionNode { get; init; }
    public List<DebugFunctionData> debugFunctions { get; } = [];

    protected override void OnStart()
    {
        foreach (var function in debugFunctions)
        {
            var row = debugFunctionNode.Spawn(Object).Get<debugFunctionViewObserver>();
            row.Init(function.description, function.onExecute);
            // Init takes only the label and the action, so the hint is set apart.
            row.HintText.Text = function.Hint;
        }
    }
}
