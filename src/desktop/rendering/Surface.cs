using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>A picture off the screen with a depth buffer, drawn with several samples a pixel if asked.</summary>
internal sealed class Surface : IDisposable
{
    private readonly GL _gl;
    private readonly uint _resolved;
    private readonly List<uint> _buffers = [];

    public Surface(GL gl, Int2 size, int samples)
    {
        (_gl, Size) = (gl, size);
        Texture = gl.NewColorTexture(size);
        Framebuffer = _resolved = NewFramebuffer();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        if (samples > 0)
        {
            Framebuffer = NewFramebuffer();
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }

        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public Int2 Size { get; }

    /// <summary>What to draw into.</summary>
    public uint Framebuffer { get; }

    /// <summary>The picture as it was at the last <see cref="Resolve"/>, bottom row first.</summary>
    public uint Texture { get; }

    public void Resolve()
    {
        if (Framebuffer != _resolved)
        {
            Copy(Framebuffer, _resolved);
        }
    }

    public void CopyTo(uint framebuffer) => Copy(_resolved, framebuffer);

    public PixelSprite Read()
    {
        var rowLength = Size.X * 4;
        var pixels = new byte[rowLength * Size.Y];
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _resolved);
        _gl.ReadPixels(0, 0, (uint)Size.X, (uint)Size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        var topFirst = new byte[pixels.Length];
        for (var row = 0; row < Size.Y; row++)
        {
            Array.Copy(pixels, row * rowLength, topFirst, (Size.Y - 1 - row) * rowLength, rowLength);
        }

        return new PixelSprite(Size, topFirst);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffers([Framebuffer, _resolved]);
        _gl.DeleteRenderbuffers([.. _buffers]);
        _gl.DeleteTexture(Texture);
    }

    private uint NewFramebuffer()
    {
        var framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        _buffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(Target, _buffers[^1]);
        _gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)Size.X, (uint)Size.Y);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, _buffers[^1]);
    }

    private void Copy(uint from, uint to)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        _gl.BlitFramebuffer(
            0, 0, Size.X, Size.Y, 0, 0, Size.X, Size.Y, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
