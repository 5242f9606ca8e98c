/*
 * Holds an on/off state, mirrors it in OnMark's visibility, and raises a signal when a click or
 * IsOn changes it.
 */
namespace Zandora.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public Signal<bool> OnValueChanged { get; } = new();

    /// <summary>The object shown while the switch is on.</summary>
    public SceneObject? OnMark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetIsOnWithoutNotify(value);
                // Raised after the state is stored, so listeners that read IsOn see the new value.
                OnValueChanged.Raise(value);
            }
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        OnMark?.SetActive(value);
    }

    /// <summary>
    /// Brings OnMark in line with the state without raising the signal.
    /// </summary>
    protected override void OnEnable() => SetIsOnWithoutNotify(isOn);

    protected override void Clicked() => IsOn = !IsOn;
}
