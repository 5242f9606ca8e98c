namespace Zandora.Engine;

/// <summary>Raises a signal when clicked. It dips while held and springs back, even in a paused game.</summary>
public sealed class Button : Control
{
    private const float Stiffness = 900;
    private const float Damping = 24;

    private float scale = 1;
    private float speed;

    public Signal OnClick { get; } = new();

    /// <summary>The child that dips; the button's own scale is left to its animator.</summary>
    public Transform? Face { get; set; }

    /// <summary>The face's scale while the button is held.</summary>
    public float PressedScale { get; set; } = 0.9f;

    protected override void Clicked() => OnClick.Raise();

    protected override void Update()
    {
        float target = IsPressed ? PressedScale : 1;
        if (Face == null || scale == target)
        {
            return;
        }

        // The spring is only stable over short steps.
        float step = Math.Min(Time.UnscaledDelta, 0.025f);
        speed += ((target - scale) * Stiffness - speed * Damping) * step;
        bool settled = Math.Abs(target - scale) < 0.002f && Math.Abs(speed) < 0.05f;
        Show(settled ? target : scale + speed * step);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        speed = 0;
        Show(1);
    }

    private void Show(float faceScale)
    {
        scale = faceScale;
        if (Face != null)
        {
            Face.LocalScale = new Vector3(scale, scale, 1);
        }
    }
}
