namespace VelvetDuel.Runtime;

/// <summary>A button that is on or off. Below a <see cref="ToggleGroup"/> it is one of several choices.</summary>
/// <param name="mark">Shown while it is on.</param>
public sealed class Toggle(ScreenObject mark) : Component
{
    public bool IsOn
    {
        get;
        set => mark.Active = field = value;
    }

    protected override void Attached()
    {
        mark.Active = IsOn;
        Owner.Require<Button>().Clicked += Flip;
    }

    private void Flip()
    {
        if (Owner.Parent?.TryGet<ToggleGroup>() is { } group) group.Choose(this);
        else IsOn = !IsOn;
    }
}

/// <summary>Of the toggles on its object's children, a click leaves just the clicked one on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>The first toggle that is on, if any.</summary>
    public Toggle? FirstActive
    {
        get
        {
            foreach (var child in Owner.ChildList)
                if (child.Active && child.TryGet<Toggle>() is { IsOn: true } toggle) return toggle;
            return null;
        }
    }

    internal void Choose(Toggle chosen)
    {
        foreach (var child in Owner.ChildList)
            if (child.TryGet<Toggle>() is { } toggle) toggle.IsOn = toggle == chosen;
    }
}
