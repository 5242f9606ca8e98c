namespace Zandora.Engine;

/// <summary>Which extra textures a camera is asked to keep.</summary>
[Flags]
public enum DepthTextureMode
{
    None = 0,
    Depth = 1,
    DepthNormals = 2,
}

/// <summary>A perspective view along its transform's forward axis. Screen and viewport points start at the bottom-left.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Active = [];

    /// <summary>The camera that the window shows: the one enabled last, of those that draw to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            for (int i = Active.Count - 1; i >= 0; i--)
            {
                if (Active[i].TargetTexture == null)
                {
                    return Active[i];
                }
            }

            return null;
        }
    }

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set => field = Math.Clamp(value, 1, 179); } = 60;

    public float NearClip { get; set; } = 0.5f;
    public float FarClip { get; set; } = 1000;

    /// <summary>
    /// Remembered for controllers that zoom it together with the field of view; the view is always perspective.
    /// </summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Only remembered: no shading reads the scene's depth.</summary>
    public DepthTextureMode DepthTextureMode { get; set; }

    public Color BackgroundColor { get; set; } = new(0.1f, 0.12f, 0.2f, 1);

    /// <summary>Whether the sky, once one is set, is drawn instead of the background colour.</summary>
    public bool ClearsToSky { get; set; }

    public LayerMask CullingMask { get; set; } = ~0;
    public RenderTexture? TargetTexture { get; set; }

    public Vector2 PixelSize => TargetTexture is { } target ? new(target.Width, target.Height) : new(Screen.Width, Screen.Height);

    /// <summary>Half the width and height of the view, one unit in front of the camera.</summary>
    public Vector2 HalfView => new Vector2(PixelSize.X / PixelSize.Y, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>x and y run from 0 to 1 across the view; z is the depth, negative behind the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var across = local.Z == 0 ? Vector2.Zero : local.AsVector2() / (HalfView * local.Z);
        return new Vector3((across + Vector2.One) / 2, local.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(PixelSize, 1);

    public Vector2 ScreenToViewportPoint(Vector2 point) => point / PixelSize;

    /// <summary>The ray that starts on the near plane and passes through the point.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var direction = Towards(point);
        return new Ray(Transform.Position + direction * NearClip, direction.Normalized);
    }

    public Ray ViewportPointToRay(Vector3 point) => ViewportPointToRay(point.AsVector2());
    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / PixelSize);
    public Ray ScreenPointToRay(Vector3 point) => ScreenPointToRay(point.AsVector2());

    /// <summary>Draws the world into <see cref="TargetTexture"/> at once. Does nothing without a window.</summary>
    public void Render()
    {
        if (TargetTexture != null)
        {
            Graphics.Device?.Render(this, TargetTexture);
        }
    }

    protected override void OnEnable() => Active.Add(this);
    protected override void OnDisable() => Active.RemoveAt(Active.FindIndex(camera => ReferenceEquals(camera, this)));

    private Vector3 Towards(Vector2 viewport) =>
        Vector3.Transform(new Vector3((viewport * 2 - Vector2.One) * HalfView, 1), Transform.Rotation);

    [OnLaunch]
    private static void Reset() => Active.Clear();
}
