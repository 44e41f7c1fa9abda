namespace Plovandra.Engine;

/// <summary>A component that is called every frame after all per-frame calls, tweens and clips.</summary>
public interface IAfterFrame
{
    void LateUpdate();
}
