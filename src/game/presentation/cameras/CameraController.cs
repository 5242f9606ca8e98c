using System.Text;

namespace CameraCtrl;

/// <summary>Told whenever a gesture has changed the camera.</summary>
public delegate void CameraChangedHandler(Camera camera);

/// <summary>The two-finger gestures of test builds: pinch to zoom, and drag to orbit what is in front of the camera.</summary>
public class CameraController : Component
{
    /// <summary>Degrees of view for each inch of finger travel.</summary>
    public const float scaleRate = 10;

    /// <summary>Degrees of orbit for each pixel of finger travel.</summary>
    public const float moveRate = 0.2f;

    // Two directions count as the same below the first angle, and as opposed above the second.
    private const float Along = 60, Against = 120;

    public static CameraController? inst;
    public static bool DebugLog;

    /// <summary>The field of view that the last pinch set, or -1.</summary>
    public static float fieldOfView_cam = -1;

    /// <summary>Its Euler angles are taken off the game camera's target while the gestures are on.</summary>
    public static Quaternion targetRotation = Quaternion.Identity;

    /// <summary>The last debug text.</summary>
    public static string message = "";

    private static bool enabled, multiTouchEnableBak;

    private readonly StringBuilder sb = new();
    private Collider? currTargetCollider;
    private Transform posTarget = null!, posCamera = null!;
    private Camera? mainCamera;

    public event CameraChangedHandler? OnCameraChanged;

    public static bool isEnable
    {
        get => enabled;
        set
        {
            if (value != enabled)
            {
                enabled = value;
                Switch(value);
            }
        }
    }

    /// <summary>Whether a two-finger gesture with a target is being handled this frame.</summary>
    public static bool IsOperating { get; private set; }

    protected override void OnCreate()
    {
        if (inst != null)
        {
            SceneObject.Destroy();
            return;
        }

        inst = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        posTarget = new SceneObject("target", Transform).Transform;
        posCamera = new SceneObject("posCamera", posTarget).Transform;
    }

    protected override void Update()
    {
        if (!isEnable)
        {
            return;
        }

        IsOperating = false;
        if (Input.TouchCount < 2)
        {
            return;
        }

        Trace("Input.touchCount: {0}", Input.TouchCount);
        IsOperating = FindTarget();
        if (IsOperating)
        {
            Analyse(Input.GetTouch(0), Input.GetTouch(1));
        }
        else
        {
            Trace("没有找到目标", 0);
        }

        if (DebugLog)
        {
            Log.Info(message = sb.ToString());
            sb.Clear();
        }
    }

    private static void Switch(bool on)
    {
        if (on)
        {
            multiTouchEnableBak = Input.MultiTouchEnabled;
            Input.MultiTouchEnabled = true;
            if (inst == null)
            {
                new SceneObject("CameraController").Add<CameraController>();
            }
        }
        else if (inst != null)
        {
            Input.MultiTouchEnabled = multiTouchEnableBak;
        }
    }

    private static float Angle(Vector2 a, Vector2 b) =>
        a == Vector2.Zero || b == Vector2.Zero ? 0 : Vector3.Angle(new(a, 0), new(b, 0));

    [OnLaunch]
    private static void Reset()
    {
        enabled = multiTouchEnableBak = DebugLog = IsOperating = false;
        (inst, fieldOfView_cam, targetRotation, message) = (null, -1, Quaternion.Identity, "");
    }

    private bool FindTarget()
    {
        if (currTargetCollider == null)
        {
            mainCamera = Camera.Main;
            if (mainCamera != null && Physics.Raycast(mainCamera.Transform.Position, mainCamera.Transform.Forward, out var hit))
            {
                currTargetCollider = hit.Collider;
            }
        }

        return currTargetCollider != null;
    }

    private void Analyse(Touch first, Touch second)
    {
        float angle = Angle(first.Delta, second.Delta);
        Trace("DeltaPositions : {0}  {1}", first.Delta, second.Delta);
        Trace("Angle : {0}", angle);
        if (angle < Along)
        {
            Move(first.Delta + second.Delta);
        }
        else if (angle > Against
            && Angle(first.Delta, second.Position - first.Position) is (< Along or > Against) and var heading)
        {
            float travel = first.Delta.Length() + second.Delta.Length();
            Scale(heading > Against ? travel : -travel);
        }
    }

    private void Scale(float pixels)
    {
        Trace("doScale : {0}", pixels);
        mainCamera!.FieldOfView -= pixels * scaleRate / Screen.Dpi;
        fieldOfView_cam = mainCamera.FieldOfView;
        OnCameraChanged?.Invoke(mainCamera);
    }

    private void Move(Vector2 pixels)
    {
        Trace("doMove : {0}", pixels);
        var view = mainCamera!.Transform;
        posTarget.SetPositionAndRotation(currTargetCollider!.Bounds.Center, view.Rotation);
        posCamera.SetPositionAndRotation(view.Position, view.Rotation);
        posTarget.Rotate(new Vector3(-pixels.Y, pixels.X, 0) * moveRate);
        view.SetPositionAndRotation(posCamera.Position, posCamera.Rotation);
        OnCameraChanged?.Invoke(mainCamera);
    }

    private void Trace<T>(string format, T first, T? second = default)
    {
        if (DebugLog)
        {
            sb.AppendFormat(format, first, second).AppendLine();
        }
    }
}
