using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>
/// A rectangle of a picture's pixels, counted from the bottom left; <paramref name="Max"/> lies just outside.
/// </summary>
internal readonly record struct Patch(Int2 Min, Int2 Max)
{
    /// <summary>Keeps drawing and clearing inside the patch, while the scissor test is on.</summary>
    public void Confine(GL gl) => gl.Scissor(Min.X, Min.Y, (uint)(Max.X - Min.X), (uint)(Max.Y - Min.Y));
}
