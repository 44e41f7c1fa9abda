/*
 * Gathers the window, sound, gamepads, storage and log behind the one interface that the engine
 * uses. The window and storage come from the caller, who keeps ownership; the sound device and
 * gamepads are made here and freed by Dispose. Most members just pass calls on, while OpenPage
 * filters what may reach the system.
 */
using Microsoft.Extensions.Logging;
using static SDL.SDL3;

namespace Plovandra.Desktop;

/// <summary>The real machine, as the engine sees it.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    private readonly GameWindow _window;
    private readonly Gamepads _gamepads = new();

    public DesktopHost(GameWindow window, IStorage storage, ILogger logger)
    {
        (_window, Storage, Logger) = (window, storage, logger);
        Audio = new AudioDevice(logger);
    }

    public TimeProvider Clock => TimeProvider.System;

    public ILogger Logger { get; }

    public IRenderer Renderer => _window.Renderer;

    public AudioDevice Audio { get; }

    public IHaptics Haptics => _gamepads;

    public IStorage Storage { get; }

    public Rect SafeArea => _window.SafeArea;

    /// <summary>
    /// The engine sees only the playing of clips; the game loop needs the concrete type above to
    /// pause the device.
    /// </summary>
    IAudioOutput IHost.Audio => Audio;

    /// <summary>
    /// An address that is refused or fails to open costs a warning, never an exception, so play
    /// goes on.
    /// </summary>
    public void OpenPage(Uri address)
    {
        // The system would just as readily run a program that a file address names.
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
        {
            Logger.LogWarning("{Address} is not a web page, so it was not opened.", address);
        }
        else if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Logger.LogWarning("{Address} could not be opened: {Reason}", address, SDL_GetError());
        }
    }

    public void SetTextEntry(bool isOn) => _window.SetTextEntry(isOn);

    public void Dispose()
    {
        Audio.Dispose();
        _gamepads.Dispose();
    }
}
