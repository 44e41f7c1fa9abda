using Microsoft.Extensions.Logging;

namespace Plovandra.Engine;

/// <summary>
/// The one seam between the engine and the machine. Input comes the other way, through <see cref="World.Input"/>.
/// </summary>
public interface IHost
{
    TimeProvider Clock { get; }

    ILogger Logger { get; }

    /// <summary>Null where nothing is drawn.</summary>
    IRenderer? Renderer { get; }

    IAudioOutput Audio { get; }

    IHaptics Haptics { get; }

    IStorage Storage { get; }

    /// <summary>The part of the window that nothing of the device covers, in shares of its size.</summary>
    Rect SafeArea { get; }

    void OpenPage(Uri address);

    /// <summary>A text field has taken or given up the keyboard.</summary>
    void SetTextEntry(bool isOn);
}
