namespace Zandora.Engine;

/// <summary>A value from 0 at the left of its rectangle to 1 at the right, set by pressing or dragging.</summary>
public sealed class Slider : Control, IDragListener
{
    private float amount;

    public Signal<float> OnValueChanged { get; } = new();

    /// <summary>The image that fills up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>The knob, anchored at the value along its parent.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => amount;
        set
        {
            if (Maths.Clamp01(value) != amount)
            {
                SetValueWithoutNotify(value);
                OnValueChanged.Raise(amount);
            }
        }
    }

    public void SetValueWithoutNotify(float value)
    {
        amount = Maths.Clamp01(value);
        Fill?.FillAmount = amount;
        if (Handle != null)
        {
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(amount, 0.5f);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Value = Maths.InverseLerp(UiRect.Rect.Min.X, UiRect.Rect.Max.X, UiRaycast.LocalPoint(UiRect, pointer.Position).X);
        }
    }

    protected override void OnEnable() => SetValueWithoutNotify(amount);
}
