/*
 * Calls a canvas blank when its ink has no width or height.
 */
namespace VelvetDuel.Game.Tests;

internal static class Canvases
{
    extension(RenderTexture canvas)
    {
        public bool IsBlank => canvas.Ink is { Width: <= 0 } or { Height: <= 0 };
    }
}
