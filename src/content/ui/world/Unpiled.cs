namespace Zandora.Content;

/// <summary>
/// Keeps amounts that come up at nearly the same time and place from lying over one another: a new one that would
/// cover one just shown goes up, as the camera sees it, until it is clear.
/// </summary>
public sealed class Unpiled : Component
{
    private const float Width = 1.7f, Height = 1.05f;

    // Older ones have risen out of the way.
    private const float Fresh = 0.45f;

    private static readonly List<Unpiled> Shown = [];

    public UiRect rect = null!;

    private Vector3 shownAt;
    private float age;
    private bool placed;

    protected override void OnEnable()
    {
        (placed, age) = (false, 0);
        Shown.Add(this);
    }

    protected override void OnDisable() => Shown.Remove(this);

    protected override void LateUpdate()
    {
        age += Time.Delta;
        if (rect.Transform.Position != shownAt)
            (placed, age) = (false, 0);
        if (!placed)
            Place();
    }

    private void Place()
    {
        placed = true;
        Quaternion camera = CameraManager.I.WorldCameraRotation;
        Vector3 right = camera * Vector3.Right, up = camera * Vector3.Up;
        Vector3 position = rect.Transform.Position;
        for (int tries = 0; tries < 6; tries++)
        {
            Unpiled? covered = Shown.Find(other => other != this && other.placed && other.age < Fresh
                && MathF.Abs(Vector3.Dot(other.shownAt - position, right)) < Width
                && MathF.Abs(Vector3.Dot(other.shownAt - position, up)) < Height);
            if (covered == null)
                break;
            position += up * (Height - Vector3.Dot(position - covered.shownAt, up));
        }

        rect.Transform.Position = shownAt = position;
    }

    [OnLaunch]
    private static void Forget() => Shown.Clear();
}
