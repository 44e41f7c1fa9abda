using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>Makes the two kinds of texture that the renderer uses, and leaves the new one bound.</summary>
internal static unsafe class Textures
{
    /// <param name="pixels">Blue first: the order for which software drivers have their quick paths.</param>
    public static uint NewColorTexture(this GL gl, Int2 size, nint pixels = 0)
    {
        var texture = gl.NewTexture(TextureWrapMode.ClampToEdge);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba, (uint)size.X, (uint)size.Y, 0,
            PixelFormat.Bgra, PixelType.UnsignedByte, (void*)pixels);
        return texture;
    }

    /// <summary>A square of depths to compare with, beyond whose edges nothing is nearer than anything.</summary>
    public static uint NewShadowTexture(this GL gl, int side)
    {
        var texture = gl.NewTexture(TextureWrapMode.ClampToBorder);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, [1f, 1f, 1f, 1f]);
        gl.Set(TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)side, (uint)side, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        return texture;
    }

    /// <summary>Whether the bound texture is read between its texels or from the nearest one.</summary>
    public static void SetSmooth(this GL gl, bool isSmooth)
    {
        var filter = (int)(isSmooth ? GLEnum.Linear : GLEnum.Nearest);
        gl.Set(TextureParameterName.TextureMinFilter, filter);
        gl.Set(TextureParameterName.TextureMagFilter, filter);
    }

    private static uint NewTexture(this GL gl, TextureWrapMode wrap)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.SetSmooth(true);
        gl.Set(TextureParameterName.TextureWrapS, (int)wrap);
        gl.Set(TextureParameterName.TextureWrapT, (int)wrap);
        return texture;
    }

    private static void Set(this GL gl, TextureParameterName name, int value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, value);
}
