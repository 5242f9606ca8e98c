namespace Zandora.Content;

/// <summary>
/// Keeps amounts that come up at nearly the same time and place from lying over one another: a new one that would
/// cover one just shown goes up, as the camera sees it, until it is clear.
/// </summary>
public sealed class Unpiled : Component
{
    private const float Width = 1.7f, Height = 1.05f;

    private static readonly List<Unpiled> Shown = [];

    public UiRect rect = null!;

    /// <summary>What rises within the bubble; all rise alike, so a new one stays clear of where the others are now.</summary>
    public Transform body = null!;

    private Vector3 shownAt;
    private bool placed;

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
        Vector3 position = rect.Transform.Position, rise = body.Position - position;
        for (int tries = 0; tries < 6; tries++)
        {
            Vector3 mine = position + rise;
            Unpiled? covered = Shown.Find(other => other != this && other.placed
                && MathF.Abs(Vector3.Dot(other.body.Position - mine, right)) < Width
                && MathF.Abs(Vector3.Dot(other.body.Position - mine, up)) < Height);
            if (covered == null)
                break;
            position += up * (Height - Vector3.Dot(mine - covered.body.Position, up));
        }

        rect.Transform.Position = shownAt = position;
    }

    [OnLaunch]
    private static void Forget() => Shown.Clear();
}
