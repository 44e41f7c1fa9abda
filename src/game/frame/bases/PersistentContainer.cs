/*
 * Lazily creates one persistent node, to which SingletonBase attaches each persistent service.
 */
namespace Plovandra.Game;

/// <summary>The node under which the services outlive scene changes.</summary>
public static class PersistentContainer
{
    private static readonly PerRun<Node?> Made = new(() => null);

    public static Node Container
    {
        get
        {
            // When the stored node is missing or no longer alive, a replacement is made and
            // persisted here.
            if (Made.Value.IfAlive() is not { } container)
            {
                Made.Value = container = new Node(nameof(PersistentContainer));
                container.Persist();
            }

            return container;
        }
    }
}
