using SkiaSharp;

namespace VelvetDuel.Content;

/// <summary>The pictures used last. One that falls out is left to the collector, since a thread may still be drawing it.</summary>
internal sealed class RecentPictures(int capacity)
{
    private readonly OrderedDictionary<object, Lazy<SKPicture>> pictures = [];

    public SKPicture Get(object key, Func<SKPicture> record)
    {
        Lazy<SKPicture>? picture;
        lock (pictures)
        {
            if (!pictures.Remove(key, out picture)) picture = new(record);
            pictures.Add(key, picture);
            if (pictures.Count > capacity) pictures.RemoveAt(0);
        }
        return picture.Value;
    }
}
