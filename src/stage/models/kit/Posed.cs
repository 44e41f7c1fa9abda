namespace Plovandra.Stage;

/// <summary>Keeps a model moving by posing its node from the time in seconds, every frame.</summary>
public sealed class Posed(Action<Node, float> pose) : Component, IPerFrame
{
    public void Update() => pose(Node, (float)Time.Now);

    protected override void OnEnable() => Update();
}
