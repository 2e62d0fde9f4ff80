namespace VelvetDuel.Runtime;

/// <summary>A running timed sequence.</summary>
public sealed class Sequence
{
    private bool stopped;

    internal Sequence(Component owner, IEnumerator<Wait> steps) => (Owner, Steps) = (owner, steps);

    public bool IsRunning => !stopped && !Owner.IsRemoved;

    internal Component Owner { get; }

    internal IEnumerator<Wait> Steps { get; }

    internal Wait Waiting { get; set; }

    internal double Remaining { get; set; }

    internal long SteppedInFrame { get; set; }

    public void Stop() => stopped = true;
}

/// <summary>Runs the timed sequences, in the order they were started.</summary>
internal sealed class Sequences
{
    // Frame times are floats, and sixty sixtieths fall just short of a second.
    private const double Tolerance = 1e-6;

    private readonly List<Sequence> running = [];

    /// <summary>How late the step that is now running is. Waits that begin in it are shorter by as much.</summary>
    private double overshoot;

    public Sequence Start(Component owner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(owner, steps.GetEnumerator());
        running.Add(sequence);
        Step(sequence);
        return sequence;
    }

    public void Advance(float seconds)
    {
        for (var i = 0; i < running.Count; i++)
        {
            var sequence = running[i];
            if (!CanRun(sequence) || sequence.Waiting.IsEndOfFrame || sequence.SteppedInFrame == Engine.Current.Frame) continue;

            sequence.Remaining -= seconds;
            if (sequence.Waiting.Seconds == 0) Step(sequence);
            while (sequence.IsRunning && sequence.Waiting.Seconds > 0 && sequence.Remaining <= Tolerance)
            {
                overshoot = -sequence.Remaining;
                Step(sequence);
                overshoot = 0;
            }
        }
    }

    public void EndFrame()
    {
        for (int i = 0, count = running.Count; i < count; i++)
            if (CanRun(running[i]) && running[i].Waiting.IsEndOfFrame) Step(running[i]);
        running.RemoveAll(static sequence => !sequence.IsRunning);
    }

    private static bool CanRun(Sequence sequence) => sequence.IsRunning && !sequence.Owner.Owner.IsFrozen;

    /// <summary>Runs the next step. One that throws ends its sequence.</summary>
    private void Step(Sequence sequence)
    {
        if (sequence.IsRunning && Engine.Current.Guard(sequence.Steps, static steps => steps.MoveNext()))
        {
            sequence.Waiting = sequence.Steps.Current;
            sequence.Remaining = sequence.Waiting.Seconds - overshoot;
            sequence.SteppedInFrame = Engine.Current.Frame;
            return;
        }
        sequence.Stop();
    }
}
