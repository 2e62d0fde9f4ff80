namespace VelvetDuel.Game.Progression;

/// <summary>The prize wheel; its object's child 0 is the disc. This file picks a prize and turns the disc to it.</summary>
public sealed partial class WheelManager : Component
{
    public const float RestAngle = 1.729f;

    public enum ITEM_TYPES { None, Cash, Gem }

    public enum SPIN_DIRECTION { Clockwise, CounterClockwise }

    /// <summary>A spin has come to rest.</summary>
    public event Action? onReward;

    public required IReadOnlyList<WheelItem> wheelItems { get; init; }

    public int numberOfSections => wheelItems.Count;

    public SPIN_DIRECTION spinDirection { get; set; }

    /// <summary>The ways a spin can run: each gives the share of the turn that is done at a share of the time.</summary>
    public List<Func<float, float>> spinCurves { get; init; } = [];

    /// <summary>A spin makes as many full turns as it lasts seconds.</summary>
    public int minSpinTime { get; init; } = 3;

    /// <summary>Spins are shorter than this.</summary>
    public int maxSpinTime { get; init; } = 4;

    public WheelItem? winningItem { get; private set; }

    private static Reward_Script PopUp => Screens.Find<Reward_Script>();

    private ScreenObject Disc => Owner[0];

    /// <summary>A curve that eases in and out.</summary>
    public static Func<float, float> CreateSampleAnimation() => t => t * t * (3 - 2 * t);

    public void SpinTheWheel()
    {
        Reward_Script.ButtonCon.Value = 0;
        PopUp.Sounds_Spin.Play(WheelSound.SpinPressed);
        Pointer.Selected!.Button.Enabled = false;
        Pointer.Selected.ScaleTo(0, 0.5f, Ease.InQuart);
        PickWinningItem(null);
        winningItem!.Prize?.Bank();
        PopUp.Sounds_Spin.Play(WheelSound.Turning);
        Run(AnimateSpin(Random.Next(minSpinTime, maxSpinTime), winningItem));
    }

    public void PickWinningItem(WheelResults? wheelResults)
    {
        if (wheelItems.Count == 0) return;
        var left = Random.Between(0, wheelItems.Sum(item => item.dropChance));
        winningItem = wheelItems.FirstOrDefault(item => (left -= item.dropChance) <= 0) ?? wheelItems[^1];
        wheelResults?.itemsWon.Add(winningItem);
    }

    /// <summary>For developers: logs how so many picks fall.</summary>
    public void SimulateTheWheel(int numberOfSpins)
    {
        PopUp.BackText.ScaleTo(Reward_Script.BackTextScale, 0.57f, Ease.OutBack);
        var results = new WheelResults();
        for (var spin = 0; spin < numberOfSpins; spin++) PickWinningItem(results);
        foreach (var kind in Enum.GetValues<ITEM_TYPES>().Where(kind => kind != ITEM_TYPES.None))
            results.output += $"Found {kind} {results.itemsWon.Count(item => item.itemType == kind)} time(s).\n";
        Log.Debug($"Results from {results.itemsWon.Count} won items:\n{results.output}");
    }

    private void ResetRotation() => Disc.Rotation = RestAngle;

    private IEnumerable<Wait> AnimateSpin(float spinTime, WheelItem winningItem)
    {
        var angle = winningItem.itemObject.Rotation;
        Log.Debug($"Winning item: {winningItem.itemType}{winningItem.prefix}{winningItem.itemValue}{winningItem.affix}"
            + $"\nTarget angle: {angle}");
        if (spinCurves.Count == 0)
        {
            Log.Warning("No spin animation curves defined! Creating and using an example curve...");
            spinCurves.Add(CreateSampleAnimation());
        }
        var curve = spinCurves[Random.Next(spinCurves.Count)];

        // The disc sets out one segment along, so it has that much less to go.
        var step = 360 / numberOfSections;
        var landing = angle + spinTime * (spinDirection == SPIN_DIRECTION.Clockwise ? 360 : -360) - step / 2 * 2;
        for (var elapsed = 0f; elapsed < spinTime; elapsed += DeltaTime)
        {
            Disc.Rotation = -step - landing * curve(elapsed / spinTime);
            yield return EndOfFrame;
        }
        yield return Seconds(0.1f);
        PopUp.Sounds_Spin.Stop(WheelSound.Turning);
        yield return Seconds(0.9f);
        onReward?.Invoke();
    }
}
