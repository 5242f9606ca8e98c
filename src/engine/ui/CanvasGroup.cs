namespace Zandora.Engine;

/// <summary>Fades, disables or makes untouchable everything at and below its rectangle.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Whether the controls below react to presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the graphics below catch presses at all.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    protected override void OnEnable() => UiRect.Group = this;

    protected override void OnDisable() => UiRect.Group = null;
}
