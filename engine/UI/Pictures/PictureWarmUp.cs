using System.Diagnostics;

namespace Zorvelkan.Engine;

/// <summary>Paints the sprites and letters of hidden screens ahead of time, a few each frame, so that a popup opens without a stutter.</summary>
public sealed class PictureWarmUp
{
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(4);

    private readonly Queue<Graphic> _waiting = new(SceneLoader.FindAll<Graphic>(includeInactive: true));
    private readonly DrawList _unseen = new();

    public void Step()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < FrameBudget && _waiting.TryDequeue(out var graphic))
        {
            // Photographs of models are too many and too dear to take in case they are wanted.
            if (graphic is { IsDestroyed: true } or Image { Sprite.IsDrawing: false } || graphic.Node.GetInParents<Canvas>() is not { } canvas)
                continue;

            graphic.Draw(new CanvasContext(_unseen, canvas.Scale, Alpha: 1, Matrix3x2.Identity));
            _unseen.Clear();
        }
    }
}
