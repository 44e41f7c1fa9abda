namespace Plovandra.Engine;

/// <summary>A clip player whose clips are states, entered by triggers.</summary>
public sealed class Animator(IReadOnlyDictionary<string, Clip> statesByTrigger)
    : ClipPlayer([.. statesByTrigger.Values])
{
    public void SetTrigger(string trigger) => Play(statesByTrigger[trigger]);
}
