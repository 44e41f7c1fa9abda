/*
 * Sets off a burst at the star's position, under a separate container and without the star's
 * rotation.
 */
namespace Plovandra.Game;

/// <summary>One of the ultimate's falling stars.</summary>
public sealed class FallingStarFx(Func<Particles> boomFx) : Component
{
    public void ShowBoom(Node fxContainer)
    {
        var boom = fxContainer.Spawn(boomFx());
        boom.Node.Position = Node.Position;
        boom.Node.Rotation = Quaternion.Identity;
        boom.Play();
    }
}
