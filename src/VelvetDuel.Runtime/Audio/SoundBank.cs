/*
 * Fills its owner with children when attached, so that a sound's number is also its child's index
 * and playing or stopping is a lookup.
 */
using System.Reflection;

namespace VelvetDuel.Runtime;

/// <summary>Gives its object a child for each sound of an enumeration: child N plays sound N.</summary>
public sealed class SoundBank<TSound> : Component where TSound : struct, Enum
{
    public AudioSource this[TSound sound] => Owner[Number(sound)].Sound;

    public void Play(TSound sound) => this[sound].Play();

    public void Stop(TSound sound) => this[sound].Stop();

    protected override void Attached()
    {
        // Values come in ascending order, so gaps can be padded: 0 and 2 leave an Unused child at
        // 1.
        foreach (var sound in Enum.GetValues<TSound>())
        {
            while (Owner.Children.Count < Number(sound)) Owner.Add(new ScreenObject("Unused"));
            var clip = typeof(TSound).GetField(sound.ToString())!.GetCustomAttribute<ClipAttribute>()!;
            Owner.Add(AudioSource.Object($"{typeof(TSound).Name}.{sound}", clip.Name, clip.Loop));
        }
    }

    /// <summary>
    /// Unboxing to int throws unless the enumeration's underlying type is int.
    /// </summary>
    private static int Number(TSound sound) => (int)(object)sound;
}
