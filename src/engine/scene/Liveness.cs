namespace Plovandra.Engine;

/// <summary>
/// Destroyed reads as absent. Whatever keeps a reference hands it out through <see cref="IfAlive"/>, so that no
/// reader has to check: <c>public PieceView? Parked { get => field.IfAlive(); set; }</c>.
/// </summary>
public static class Liveness
{
    public static T? IfAlive<T>(this T? thing)
        where T : SceneObject => thing is { IsDestroyed: false } ? thing : null;

    extension<T>(T)
        where T : Component, ISoleInstance<T>
    {
        /// <summary>The living instance, or null in a scene that has none.</summary>
        public static T? Instance => Instances<T>.Current;

        /// <summary>The living instance, for callers that only ever run beside one.</summary>
        public static T Required => Instances<T>.Required;
    }
}
