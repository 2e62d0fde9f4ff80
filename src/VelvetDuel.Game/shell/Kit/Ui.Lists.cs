namespace VelvetDuel.Game.Shell;

public static partial class Ui
{
    /// <summary>A window onto <paramref name="content"/>, its child 0, which must have its size already.</summary>
    public static ScreenObject Scroll(string name, Axis axis, float width, float height, ScreenObject content) =>
        Group(name, content).Sized(width, height).With(new ScrollView(content, axis));

    /// <summary>Shows along a list's right or lower edge how much more there is, if there is more.</summary>
    public static ScreenObject WithScrollBar(this ScreenObject list)
    {
        const float Thickness = 12, Inset = 14, ShortestThumb = 70;
        var view = list.Get<ScrollView>();
        var (along, edge) = view.Axis == Axis.Vertical ? (Vector2.UnitY, Vector2.UnitX) : (Vector2.UnitX, -Vector2.UnitY);
        var (window, whole) = (Vector2.Dot(list.Size, along), Vector2.Dot(view.Content.Size, along));
        if (whole <= window + Inset) return list;

        var track = window - 2 * Inset;
        var thumb = Math.Max(ShortestThumb, track * window / whole);
        return list.Holding(Group("ScrollBar",
                Strip("Kit/ScrollTrack", track),
                Strip("Kit/ScrollThumb", thumb).With(new ScrollThumb(view, along * (track - thumb))))
            .At(edge * (list.Size - new Vector2(Thickness + 2)) / 2));

        ScreenObject Strip(string path, float length) => Picture(path, Thickness, length).Rotated(view.Axis == Axis.Vertical ? 0 : -90);
    }

    /// <summary>Places the cells in rows from the top left, and takes their size.</summary>
    public static ScreenObject Grid(string name, int columns, Vector2 pitch, params IEnumerable<ScreenObject> cells)
    {
        var grid = Group(name, cells);
        var rows = (grid.Children.Count + columns - 1) / columns;
        foreach (var (index, cell) in grid.Children.Index())
            cell.At(new Vector2(index % columns - (columns - 1) / 2f, (rows - 1) / 2f - index / columns) * pitch);
        return grid.Sized(columns * pitch.X, rows * pitch.Y);
    }

    /// <summary>Places the cells side by side, and takes their size.</summary>
    public static ScreenObject Row(string name, Vector2 pitch, params IReadOnlyList<ScreenObject> cells) =>
        Grid(name, Math.Max(1, cells.Count), pitch, cells);

    /// <summary>Stacks objects of any heights from the top, and takes their size.</summary>
    public static ScreenObject Column(string name, float gap, params IReadOnlyList<ScreenObject> parts)
    {
        var height = parts.Sum(part => part.Size.Y + gap) - gap;
        var top = height / 2;
        foreach (var part in parts)
        {
            part.At(0, top - part.Size.Y / 2);
            top -= part.Size.Y + gap;
        }
        return Group(name, parts).Sized(parts.Max(part => part.Size.X), height);
    }
}
