namespace VelvetDuel.Game.TileMatch;

/// <summary>The win panel's meter: a pointer sweeps over five zones, and the first tap anywhere stops it and pays.</summary>
public sealed class WinScreen : Component
{
    /// <summary>Where the pointer turns back.</summary>
    public const int SweepEnd = 450;

    /// <summary>What each zone multiplies the reward by, from the left.</summary>
    public static readonly IReadOnlyList<float> Multipliers = [1.2f, 1.5f, 2, 1.5f, 1.2f];

    /// <summary>The reward has been paid.</summary>
    private bool isCodeRun;

    /// <summary>The pointer.</summary>
    public required ScreenObject point { get; init; }

    /// <summary>The borders of the zones on the pointer's x axis. Each belongs to the zone on its right.</summary>
    public required IReadOnlyList<int> xPosPoints { get; init; }

    /// <summary>Asks for the tap, until <see cref="Receipt"/> takes its place.</summary>
    public required ScreenObject Hint { get; init; }

    /// <summary>The label that says what was paid.</summary>
    public required ScreenObject Receipt { get; init; }

    /// <summary>The multiplier under the pointer at <paramref name="x"/>; 0 outside the zones.</summary>
    public float CheckRewardIncrement(float x) =>
        Multipliers.Where((_, zone) => xPosPoints[zone] <= x && x < xPosPoints[zone + 1]).FirstOrDefault();

    protected override void Start() => point.MoveLocalX(SweepEnd, 1, Ease.Linear).Yoyo();

    protected override void Update()
    {
        if (Pointer.WentDown && !isCodeRun) Pay(point.LocalPosition.X);
    }

    private void Pay(float x)
    {
        Log.Debug($"{x}");
        var coins = (int)MathF.Round(CheckRewardIncrement(x) * Econmy.instance.perLevelRewardCoins, MidpointRounding.ToEven);
        Wallet.Grant(Econmy.Coins, coins);
        Engine.Tweens.PauseAll();
        isCodeRun = true;

        TileSounds.Reward.Play();
        Hint.Hide();
        Receipt.Text = $"You get {coins} cash!";
        Receipt.Show();
    }
}
