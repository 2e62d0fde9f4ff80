using VelvetDuel.Game.Hub;

namespace VelvetDuel.Game.Progression;

/// <summary>The daily task sheet: three tasks a day, for a week. This file has the tasks and their claims.</summary>
public sealed partial class TaskScript : DailyTimer
{
    private const int ProgressLabel = 2, ClaimButton = 3, ProgressBar = 4;
    private const int ClaimCaption = 0, ClaimTick = 1;
    private const int FlyingCash = 0, FlyingGems = 1, BarIcon = 0;

    /// <summary>Only the middle slot's prize is heard in flight.</summary>
    private const int AudibleSlot = 2;

    /// <summary>A panel for each slot, holding that slot's task of each day.</summary>
    public required ScreenObject Obj_Tasks { get; init; }

    /// <summary>A group of flying cash and flying gems for each slot.</summary>
    public required ScreenObject Particle_Obj { get; init; }

    /// <summary>Shows how far today's tasks have come.</summary>
    public void SavingFun()
    {
        foreach (var task in DailyTask.All.Where(task => task.Counter.OnDay == TaskCounter.Day.Value))
        {
            var (row, count) = (RowOf(task), task.Counter.Count.Value);
            if (count > task.Counter.Target) continue;
            row[ProgressLabel, 0].Text = task.ProgressAt(count);
            if (task.FillAt(count) is { } fill) row[ProgressBar, 0].Image.Fill = fill;

            if (count < task.Counter.Target || task.Claimed.Value is not (0 or 1)) continue;
            row[ClaimButton].Show();
            if (task.Claimed.Value == 1) ShowClaimed(row[ClaimButton]);
        }
    }

    /// <summary>Clears the tasks of all seven days, on the sheet and in the save.</summary>
    public void ResetVal()
    {
        foreach (var task in DailyTask.All)
        {
            RowOf(task)[ClaimButton].Hide();
            RowOf(task)[ProgressBar, 0].Image.Fill = 0;
            task.Claimed.Value = task.Counter.Count.Value = 0;
        }
    }

    public void Claim_Btn()
    {
        var (button, sounds, hub) = (Pointer.Selected!, Screens.Find<PUSelection>().Sound2_Obj, Screens.Find<SelectionScene>());
        var task = TaskOf(button);
        sounds.Play(HubPopUpSound.Claim);
        ShowClaimed(button);
        task.Claimed.Value = 1;
        task.Prize.Bank();

        var (flight, isCash) = (Particle_Obj[task.Slot - 1], task.Prize.Currency == Currency.Cash);
        flight.Show();
        flight[isCash ? FlyingCash : FlyingGems].Show();
        if (task.Slot == AudibleSlot) sounds.Play(task.Prize.FlightSound);
        flight.MoveTo((isCash ? hub.CashBar : hub.GemBar)[BarIcon].Position, 0.5f, Ease.Linear);
        Run(AddGem_fun(button));
    }

    /// <summary>A handler that does nothing.</summary>
    public void chnage() { }

    private static DailyTask TaskOf(ScreenObject claimButton) =>
        DailyTask.All.First(task => task.Claimed.Key == claimButton.Parent!.Name);

    private static void ShowClaimed(ScreenObject button)
    {
        button.Button.Interactable = false;
        button[ClaimCaption].Hide();
        button[ClaimTick].Show();
    }

    private ScreenObject RowOf(DailyTask task) => Obj_Tasks[task.Slot - 1, task.Counter.OnDay - 1];

    /// <summary>The prize, cash or gems, lands in its bar.</summary>
    private IEnumerable<Wait> AddGem_fun(ScreenObject click)
    {
        yield return Seconds(0.6f);
        foreach (var flight in Particle_Obj.Children) flight.Hide();
        Wallet.Show(TaskOf(click).Prize.Currency);
    }
}
