namespace Quorrel.Desktop;

/// <summary>There is nowhere to show the game. The message is one line, meant for the player.</summary>
public sealed class DisplayException() : Exception($"Quorrel needs a display and cannot open one ({SDL.SDL3.SDL_GetError()}).");
