namespace VelvetDuel.Game.Hub;

/// <summary>
/// While the name is typed, shows how many of its characters are used, so that the limit does not come as a surprise.
/// </summary>
public sealed class NameLength(TextField field) : Component
{
    protected override void Update()
    {
        if (!field.IsEditing)
        {
            Owner.Text = "";
            return;
        }
        var used = Profile.Characters(field.Text);
        Owner.Text = $"{used}/{Profile.NameLimit}";
        Owner.Label.Color = used < Profile.NameLimit ? Palette.Plum : Palette.Berry;
    }
}
