namespace Zandora.Content;

/// <summary>
/// Keeps amounts that come up at nearly the same time and place from lying over one another: a new one that would
/// cover one just shown moves, as the camera sees it, until it is clear. One that comes up with another at the same
/// moment, like the blows on a crowd, steps aside; one that follows another goes up. A loss starts over the health
/// bar of whoever suffered it, rather than over their body.
/// </summary>
public sealed class Unpiled : Component
{
    /// <summary>A gain lies on a pill, mostly with an icon after its number.</summary>
    private const float Width = 2.8f, Height = 1.2f;

    /// <summary>A loss is a short number without a pill, so it takes less room.</summary>
    private const float LossWidth = 1.15f, LossHeight = 0.95f;

    /// <summary>How far up, as the camera sees it, a loss starts from where it is shown.</summary>
    private const float LossLift = 1.75f;

    /// <summary>How far one may step aside from where it was shown, in widths, before it goes up instead.</summary>
    private const float Aside = 1.2f;

    private static readonly List<Unpiled> Shown = [];

    public UiRect rect = null!;

    /// <summary>What rises within the bubble; all rise alike, so a new one stays clear of where the others are now.</summary>
    public Transform body = null!;

    /// <summary>
    /// How far above the bubble's origin, in canvas units, its body starts to rise: a bubble that has only just been
    /// made has not yet been moved there by its animation.
    /// </summary>
    public float startRise;

    /// <summary>What the bubble says, which tells a loss.</summary>
    public Label? text;

    private Vector3 shownAt;
    private bool placed, loss;

    private float Across => loss ? LossWidth : Width;

    private float Tall => loss ? LossHeight : Height;

    protected override void OnEnable()
    {
        placed = false;
        Shown.Add(this);
    }

    protected override void OnDisable() => Shown.Remove(this);

    protected override void LateUpdate()
    {
        if (rect.Transform.Position != shownAt)
            placed = false;
        if (!placed)
            Place();
    }

    private void Place()
    {
        placed = true;
        Quaternion camera = CameraManager.I.WorldCameraRotation;
        Vector3 right = camera * Vector3.Right, up = camera * Vector3.Up;
        Vector3 position = rect.Transform.Position, rise = up * (startRise * rect.Transform.WorldScale.Y);
        loss = text != null && AmountLook.IsLoss(text.Text);
        if (loss)
            position += up * LossLift;

        Vector3 start = position;
        for (int tries = 0; tries < 8; tries++)
        {
            Vector3 mine = position + rise;
            Unpiled? covered = Shown.Find(other => other != this && other.placed
                && MathF.Abs(Vector3.Dot(other.Risen(up) - mine, right)) < (Across + other.Across) / 2
                && MathF.Abs(Vector3.Dot(other.Risen(up) - mine, up)) < (Tall + other.Tall) / 2);
            if (covered == null)
                break;

            Vector3 apart = mine - covered.Risen(up);
            float width = (Across + covered.Across) / 2, height = (Tall + covered.Tall) / 2;
            float across = Vector3.Dot(apart, right), lift = height - Vector3.Dot(apart, up);
            float side = across >= 0 ? width - across : -(width + across);
            bool together = lift > height / 2;
            if (together && MathF.Abs(Vector3.Dot(position + right * side - start, right)) <= Across * Aside)
                position += right * side;
            else
                position += up * lift;
        }

        rect.Transform.Position = shownAt = position;
    }

    // Where its body has risen to, as the camera sees it. The canvas turns to the camera only when it is drawn, so the
    // body's own place in the world may still face the way it did when last shown.
    private Vector3 Risen(Vector3 up) => rect.Transform.Position + up * (body.LocalPosition.Y * rect.Transform.WorldScale.Y);

    [OnLaunch]
    private static void Forget() => Shown.Clear();
}
