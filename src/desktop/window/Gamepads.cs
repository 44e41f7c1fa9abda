using SDL;
using static SDL.SDL3;

namespace Plovandra.Desktop;

/// <summary>Rumbles whichever gamepads are plugged in.</summary>
internal sealed unsafe class Gamepads : IHaptics, IDisposable
{
    public Gamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Play(Rumble rumble)
    {
        // A pad has a heavy motor and a light one, so the frequency is a balance between the two.
        var strength = Maths.Clamp01(rumble.Amplitude) * ushort.MaxValue;
        var light = Maths.Clamp01(rumble.Frequency);
        using var plugged = SDL_GetGamepads();
        for (var i = 0; i < plugged?.Count; i++)
        {
            var pad = SDL_GetGamepadFromID(plugged[i]);
            SDL_RumbleGamepad(
                pad is null ? SDL_OpenGamepad(plugged[i]) : pad,
                (ushort)(strength * (1f - light)),
                (ushort)(strength * light),
                (uint)TimeSpan.FromSeconds(rumble.Seconds).TotalMilliseconds);
        }
    }

    public void Stop() => Play(default);

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
}
