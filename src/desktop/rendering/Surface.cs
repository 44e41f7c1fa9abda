/*
 * Wraps a framebuffer whose colour goes either to a texture, when there are no samples, or to a
 * multisampled renderbuffer that has to be copied elsewhere before it can be read. The constructor
 * leaves the new framebuffer bound, and copying and reading change the bindings too, so callers
 * bind what they need before drawing. The surface owns its driver objects until it is disposed.
 */
using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>
/// A picture off the screen: a texture, or several samples a pixel to be copied into one.
/// </summary>
internal sealed class Surface : IDisposable
{
    private readonly GL _gl;
    private readonly List<uint> _buffers = [];

    public Surface(GL gl, Int2 size, int samples = 0, bool hasDepth = true)
    {
        (_gl, Size, Framebuffer) = (gl, size, gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (hasDepth)
        {
            // Zero samples gives ordinary storage. Depth and colour must have the same count, or
            // the framebuffer is incomplete.
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        }

        if (samples > 0)
        {
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba, samples);
            // Texture stays 0 here, which Dispose may still pass on, as OpenGL ignores deleting 0.
            return;
        }

        Texture = gl.NewColorTexture(size);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }

    public Int2 Size { get; }

    public uint Framebuffer { get; }

    /// <summary>Bottom row first.</summary>
    public uint Texture { get; }

    public void CopyTo(uint framebuffer, Patch patch)
    {
        var (min, max) = patch;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Both rectangles are the same, as resolving several samples requires; only colour is
        // copied.
        _gl.BlitFramebuffer(
            min.X, min.Y, max.X, max.Y, min.X, min.Y, max.X, max.Y,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public PixelSprite Read()
    {
        var rowLength = Size.X * 4;
        var pixels = new byte[rowLength * Size.Y];
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        // OpenGL cannot read pixels from a multisampled framebuffer, so this needs a surface made
        // without samples.
        _gl.ReadPixels(0, 0, (uint)Size.X, (uint)Size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        var topFirst = new byte[pixels.Length];
        for (var row = 0; row < Size.Y; row++)
        {
            // OpenGL gives the bottom row first: of three rows, row 0 lands in row 2.
            Array.Copy(pixels, row * rowLength, topFirst, (Size.Y - 1 - row) * rowLength, rowLength);
        }

        return new PixelSprite(Size, topFirst);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteRenderbuffers([.. _buffers]);
        _gl.DeleteTexture(Texture);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        _buffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(Target, _buffers[^1]);
        _gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)Size.X, (uint)Size.Y);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, _buffers[^1]);
    }
}
