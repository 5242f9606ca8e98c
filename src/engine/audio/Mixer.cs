namespace Zandora.Engine;

/// <summary>Named values that set the volumes and filters of its groups.</summary>
public sealed class Mixer : Asset
{
    /// <summary>At this many decibels and below, a group is silent.</summary>
    public const float Muted = -80;

    /// <summary>At this cutoff in hertz and above, a low-pass lets everything through.</summary>
    public const float FilterOpen = 20000;

    private readonly Dictionary<string, (float Value, float Initial)> parameters = [];

    /// <summary>Adds a group whose volume in decibels, and low-pass cutoff in hertz, are the named parameters.</summary>
    public MixerGroup AddGroup(string volumeParameter, string? lowPassParameter = null)
    {
        parameters[volumeParameter] = (0, 0);
        if (lowPassParameter != null)
        {
            parameters[lowPassParameter] = (FilterOpen, FilterOpen);
        }

        return new MixerGroup(this, volumeParameter, lowPassParameter);
    }

    public float GetFloat(string parameter) => parameters[parameter].Value;

    public void SetFloat(string parameter, float value) => parameters[parameter] = (value, parameters[parameter].Initial);

    public void RestoreDefaults()
    {
        foreach (var (name, parameter) in parameters.ToArray())
        {
            SetFloat(name, parameter.Initial);
        }
    }
}
