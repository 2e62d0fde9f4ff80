/*
 * Holds the recording and placing steps that the figure, icon and portrait code is built from.
 */
using SkiaSharp;

namespace VelvetDuel.Content;

/// <summary>Builds pictures out of pictures.</summary>
public static class Recording
{
    public static SKPicture Of(Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        // The caller owns the picture and must dispose of it.
        return recorder.EndRecording();
    }

    public static void DrawAndDispose(this SKCanvas canvas, SKPicture picture)
    {
        // The canvas's recording keeps its own reference, so the picture can be released at once.
        using (picture) canvas.DrawPicture(picture);
    }

    /// <summary>Draws only <paramref name="area"/> of a picture, as large as fits in <paramref name="frame"/>.</summary>
    public static void DrawFitted(this SKCanvas canvas, SKPicture picture, SKRect area, SKRect frame)
    {
        canvas.Save();
        canvas.Translate(frame.MidX, frame.MidY);
        // The smaller ratio keeps proportions: a 100 by 200 area in a 256 square is scaled by 1.28
        // and centred.
        canvas.Scale(Math.Min(frame.Width / area.Width, frame.Height / area.Height));
        canvas.Translate(-area.MidX, -area.MidY);
        canvas.ClipRect(area);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }
}
